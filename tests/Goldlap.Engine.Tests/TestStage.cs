/*
 * Lets tests drive a Stage by hand. The class is itself the host the stage reports to, so faults
 * land in its own list; tests queue input or start work and then call Advance, which runs the
 * frames that handle it.
 */
using Goldlap.Engine.Hosting;
using Goldlap.Engine.Input;
using Goldlap.Engine.Scenes;
using SkiaSharp;

namespace Goldlap.Engine.Tests;

/// <summary>A stage with one empty scene. A test fails if it leaves a reported fault unclaimed.</summary>
public abstract class TestStage : IHost, IDisposable
{
    protected const float FrameSeconds = 1f / 60;

    protected TestStage()
    {
        Stage = new Stage(this, [new("first", () => new Scene()), new("second", () => new Scene())], seed: 1);
        Stage.Load(0);
        // A frame of no length, so that Scene has been through one before a derived constructor
        // uses it.
        Stage.Frame(0);
    }

    public string DataFolder => "";

    public string DeviceId => "";

    public string Version => "";

    public string SystemLocale => "en";

    public DateTime UtcNow => default;

    public string ClipboardText { get; set; } = "";

    protected Stage Stage { get; }

    protected Scene Scene => Stage.Scene;

    protected InputQueue Input => Stage.Input.Queue;

    protected List<Exception> Faults { get; } = [];

    public void SetTextInput(SKRect? area)
    {
    }

    public void OpenLink(Uri address) => throw new NotSupportedException();

    public void Quit() => throw new NotSupportedException();

    public void Log(string message) => TestContext.Current.TestOutputHelper?.WriteLine(message);

    public void ReportFault(Exception fault) => Faults.Add(fault);

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        // Checked after the stage is disposed, so faults reported while it closes count too.
        Assert.Empty(Faults);
    }

    protected void Advance(float seconds)
    {
        // Rounds to whole frames: 1.5 seconds are 90, and less than half a frame runs none.
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Stage.Frame(FrameSeconds);
        }
    }

    protected void Click(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
        Advance(3 * FrameSeconds);
    }

    protected SKBitmap Draw()
    {
        // Half the 1080 by 1920 units of the interface; the caller disposes the bitmap.
        var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }
}
