/*
 * Checks how scene objects are created, moved between parents, removed and cloned. Positions are
 * compared in world space with a small tolerance, since they pass through parent rotations and
 * scales. Links is a component made for the clone test, with one reference into its own tree and
 * one out of it.
 */
namespace Disembark.Tests;

public sealed class SceneTreeTests : EngineFixture
{
    [Fact]
    public void ATemplateComesToLifeWholeAndInPlace()
    {
        Vector3? seen = null;
        var template = new Template(() =>
        {
            var root = new SceneObject("Root");
            // Added before the child exists, so the callback can only find the child, and at its
            // final place, if creation waits for the whole tree to be built and positioned.
            root.Add(new Scripted { Created = () => seen = root.Child(0).Position });
            root.AddChild("Child", Space.Forward);
            return root;
        });

        template.Spawn(new Vector3(5, 0, 0), Space.Yaw(90));

        // A yaw of 90 degrees turns forward into +X, so the child stands at 5 + 1.
        Assert.Equal(0, Vector3.Distance(new Vector3(6, 0, 0), seen!.Value), 1e-5);
    }

    [Fact]
    public void AnObjectKeepsItsPoseUnderANewParentAndThenFollowsIt()
    {
        var child = Enter().AddChild("Child", new Vector3(1, 2, 3));
        var grandchild = child.AddChild("Grandchild", Space.Forward);
        var parent = Enter();
        (parent.Position, parent.Rotation, parent.LocalScale) = (new Vector3(4, 0, 0), Space.Yaw(90), new Vector3(2));

        child.MoveUnder(parent);
        // (1, 2, 3) plus one forward, untouched by the new parent's turn, offset and double scale.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 4), grandchild.Position), 1e-5);

        parent.Position += Space.Up;
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 3, 4), grandchild.Position), 1e-5);

        parent.Active = false;
        Assert.False(grandchild.IsLive);
        // Without a parent it no longer inherits the inactive state.
        child.MoveUnder(null);
        Assert.True(grandchild.IsLive);
    }

    [Fact]
    public void RemovalIsAtOnceOrAtTheEndOfTheFrame()
    {
        SceneObject now = null!, later = null!;
        // The variables are read when the frame runs, after both are set. These removers are
        // entered first, so "now" is gone before its child's turn, while "later" still gets that
        // one frame. The second step asks for both removals again, which must do no harm.
        Enter(new Scripted { Frame = () => now.Remove() }, new Scripted { Frame = () => later.RemoveAtEndOfFrame() });
        now = Enter();
        now.AddChild("Child").Add(new Scripted { Frame = Note("now") });
        later = Enter(new Scripted { Frame = Note("later") });

        Host.Step(2);

        Assert.Equal(["later"], Trace);
        Assert.Single(Runtime.Stage.Roots);
    }

    [Fact]
    public void AClonePointsIntoItsOwnTreeAndSharesNothingThatChanges()
    {
        var outsider = Enter();
        var original = outsider.AddChild("Original", Space.Up);
        original.Add(new Links { Inside = original.AddChild("Inside"), Outside = outsider });
        original.Add(new Button()).Clicked.Listen(Note("click"));
        var renderer = original.Add(new SpriteRenderer(null, Vector2.One, Surface.Decal));
        renderer.OwnMaterial.Color = Color.Hex(0xFF0000);
        Host.Step();

        var clone = original.Clone();
        // Changing the original after cloning shows whether the two share a material: the clone
        // must stay red.
        renderer.OwnMaterial.Color = Color.Hex(0x0000FF);
        // The clone's button has no listener of its own, so raising it must leave Trace empty.
        clone.Get<Button>().Clicked.Raise();

        Assert.Equal([original, clone], outsider.Children);
        Assert.Equal(Space.Up, clone.Position);
        Assert.Same(clone.Child(0), clone.Get<Links>().Inside);
        Assert.Same(original.Child(0), original.Get<Links>().Inside);
        Assert.Same(outsider, clone.Get<Links>().Outside);
        Assert.Same(clone, clone.Get<Links>().CreatedOn);
        Assert.Equal(Color.Hex(0xFF0000), clone.Get<Renderer>().SharedMaterial.Color);
        Assert.Empty(Trace);
    }

    private sealed class Links : Component
    {
        public SceneObject? Inside { get; set; }
        public SceneObject? Outside { get; set; }
        public SceneObject? CreatedOn { get; private set; }

        protected override void OnCreate() => CreatedOn = Object;

        /// <summary>
        /// The map gives the copy for an object inside the cloned tree and the same object for one
        /// outside it.
        /// </summary>
        protected override void OnClone(CloneMap map) => (Inside, Outside) = (map.Of(Inside), map.Of(Outside));
    }
}
