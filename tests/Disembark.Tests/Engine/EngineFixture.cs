namespace Disembark.Tests;

/// <summary>A runtime with no game in it.</summary>
public abstract class EngineFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new(new MemoryStorage());

    protected Runtime Runtime => Host.Runtime;

    protected List<string> Trace { get; } = [];

    public void Dispose() => Host.Dispose();

    /// <summary>Puts an object into the scene with those components on it.</summary>
    protected SceneObject Enter(params Component[] components)
    {
        var root = new SceneObject("Root");
        Array.ForEach(components, component => root.Add(component));
        return Runtime.Stage.Enter(root);
    }

    protected void LoadScene(params SceneObject[] roots)
    {
        string name = $"Scene {Runtime.Stage.LoadCount}";
        Runtime.Stage.AddScene(name, () => roots);
        Runtime.Stage.Load(name);
        Host.Step();
    }

    /// <summary>Lets exactly that much time pass, in frames that are not cut short.</summary>
    protected void Pass(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / Runtime.LongestFrame);
        for (int i = 0; i < frames; i++)
        {
            Runtime.RunFrame(seconds / frames);
        }
    }

    /// <summary>The next samples that a speaker would play.</summary>
    protected float[] Hear(int count)
    {
        float[] samples = new float[count];
        Host.Mixer.Mix(samples);
        return samples;
    }

    protected Action Note(string line) => () => Trace.Add(line);

    /// <summary>A component whose steps are given to it.</summary>
    protected sealed class Scripted : Component
    {
        public Action? Created { get; init; }
        public Action? Started { get; init; }
        public Action? PhysicsStep { get; init; }
        public Action? Frame { get; init; }
        public Action? Pressed { get; init; }
        public Action? Released { get; init; }

        protected override void OnCreate() => Created?.Invoke();

        protected override void OnStart() => Started?.Invoke();

        protected override void OnPhysicsStep() => PhysicsStep?.Invoke();

        protected override void OnFrame() => Frame?.Invoke();

        protected override void OnPress(PointerEvent pointer) => Pressed?.Invoke();

        protected override void OnRelease(PointerEvent pointer) => Released?.Invoke();
    }
}
