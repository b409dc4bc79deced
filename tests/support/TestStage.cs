using Microsoft.Extensions.Time.Testing;

namespace Mantis.Tests;

/// <summary>The bare engine without a window, on a fake clock. An error left in its log fails the test.</summary>
sealed class TestStage : IDisposable
{
    readonly TempFolder mData = new();

    public TestStage(string? assetFolder = null) =>
        Stage = new(
            new(assetFolder ?? Repository.PathOf("assets"), mData.Path)
            {
                Clock = Clock,
                Chance = new(1),
                Device = Device,
            }
        );

    public Stage Stage { get; }
    public FakeTimeProvider Clock { get; } = new(new(2026, 3, 2, 4, 0, 0, TimeSpan.Zero));
    public HeadlessDevice Device { get; } = new();
    public LogRecorder Log { get; } = new();

    /// <summary>Puts an element into the scene.</summary>
    public T Add<T>(T element)
        where T : IElement
    {
        element.Node.SetParent(null);
        return element;
    }

    public void Step(float seconds = 1 / 60f, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Stage.Step(seconds);
        }
    }

    public void Run(float seconds) => Step(frames: (int)MathF.Ceiling(seconds * 60));

    /// <summary>Presses at the first screen point, moves through the others and releases at the last.</summary>
    public void Gesture(params Vector2[] points)
    {
        Stage.Input.Press(points[0]);
        Step();
        foreach (var point in points[1..])
        {
            Stage.Input.Move(point);
            Step();
        }
        Stage.Input.Release(points[^1]);
        Step();
    }

    public void Picture(string name, int width = 540, int height = 960) =>
        Stage.Renderer.SavePicture(Repository.PathOf($"artifacts/screens/{name}.png"), width, height);

    public void Dispose()
    {
        Stage.Dispose();
        Log.Dispose();
        mData.Dispose();
        Assert.Empty(Log.Errors);
    }
}
