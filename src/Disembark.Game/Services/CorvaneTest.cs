/// <summary>Holds the start-up scene until the publisher's service is ready.</summary>
public sealed class CorvaneTest : Component
{
    public const string GameScene = "[Scenes]/GameScene";

    protected override void OnCreate()
    {
        Runtime.Publisher.AddReadyListener(OnCorvaneTavrinReady);
        Runtime.Publisher.Initialise();
    }

    private static void OnCorvaneTavrinReady() => Runtime.Stage.Load(GameScene);
}
