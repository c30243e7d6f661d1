using VORTemplate;

/// <summary>Searches the way from its seat to an exit, and reports the seat ready if there is one.</summary>
public sealed class Pathfinding : Component
{
    /// <summary>The backrest is in the way of a first step down.</summary>
    private static readonly GridPoint[] FirstDirections = [GridPoint.Up, GridPoint.Left, GridPoint.Right];

    public GridPoint startPoint;
    public GridPoint exitPoint;

    /// <summary>A cell that is blocked has no node.</summary>
    private readonly Dictionary<GridPoint, Node?> gridNodes = [];
    private readonly List<Node> openList = [];
    private readonly List<Node> closedList = [];
    private bool firstControl = true;

    private static LevelContainer Level => LevelManager.instance.level;

    public void InitializeGrid()
    {
        foreach (var cell in Level.allGrids)
        {
            gridNodes[cell.gridIndex] = cell.seat is not null && cell.gridIndex != startPoint ? null : new Node(cell.gridIndex);
        }

        exitPoint = Level.allGrids[^1].gridIndex;
    }

    public void CalculatePath()
    {
        var seat = Object.Get<Seat>();
        InitializeGrid();
        if (FindPath(startPoint, exitPoint) is { } way && Level.luggageContainer.Wants(seat.index))
        {
            MakeReady(seat, way, right: true);
        }
        else if (Level.doubleConveyor && Level.luggageContainerSecond.Wants(seat.index))
        {
            InitializeGrid();
            if (FindPath(startPoint, Level.exitPoint2.Get<Grid>().gridIndex) is { } secondWay)
            {
                MakeReady(seat, secondWay, right: false);
            }
        }
    }

    protected override void OnStart() => InitializeGrid();

    private static void MakeReady(Seat seat, List<GridPoint> way, bool right)
    {
        seat.path = [.. way.Select(cell => cell.ToWorld())];
        Level.AddCorrectSeat(seat, right);
        seat.GetColor();
        seat.leftLeaver = !right;
    }

    private static int GetDistance(Node a, Node b) => Math.Abs(a.Position.X - b.Position.X) + Math.Abs(a.Position.Y - b.Position.Y);

    private static List<GridPoint> RetracePath(Node startNode, Node endNode)
    {
        var way = new List<GridPoint>();
        for (var node = endNode; node != startNode; node = node.Parent!)
        {
            way.Add(node.Position);
        }

        way.Reverse();
        return way;
    }

    /// <summary>A*: the cells from the first step to the end, which is no cell at all if the seat stands there.</summary>
    private List<GridPoint>? FindPath(GridPoint start, GridPoint end)
    {
        if (gridNodes[start] is not { } startNode || gridNodes[end] is not { } endNode)
        {
            return null;
        }

        firstControl = true;
        closedList.Clear();
        openList.Clear();
        openList.Add(startNode);
        while (openList.Count > 0)
        {
            // Of equal nodes the earliest is taken, which decides among equally short ways.
            var current = openList.MinBy(node => (node.FCost, node.HCost))!;
            openList.Remove(current);
            closedList.Add(current);
            if (current == endNode)
            {
                return RetracePath(startNode, endNode);
            }

            foreach (var neighbour in GetNeighbors(current))
            {
                int cost = current.GCost + GetDistance(current, neighbour);
                bool isOpen = openList.Contains(neighbour);
                if (!closedList.Contains(neighbour) && (cost < neighbour.GCost || !isOpen))
                {
                    (neighbour.GCost, neighbour.HCost, neighbour.Parent) = (cost, GetDistance(neighbour, endNode), current);
                    if (!isOpen)
                    {
                        openList.Add(neighbour);
                    }
                }
            }
        }

        return null;
    }

    private List<Node> GetNeighbors(Node node)
    {
        var neighbours = new List<Node>();
        foreach (var direction in firstControl ? FirstDirections : GridPoint.Directions)
        {
            if (gridNodes.GetValueOrDefault(node.Position + direction) is { } neighbour)
            {
                neighbours.Add(neighbour);
            }
        }

        firstControl = false;
        return neighbours;
    }

    public sealed class Node(GridPoint position)
    {
        public readonly GridPoint Position = position;

        /// <summary>Steps from the start, by the best way found so far.</summary>
        public int GCost;

        /// <summary>Steps to the end, if nothing were in the way.</summary>
        public int HCost;
        public Node? Parent;

        public int FCost => GCost + HCost;
    }
}
