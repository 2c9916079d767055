using System.Collections.Concurrent;

namespace ClosePass.Tests;

/// <summary>Gives each test a fresh world on a fresh data folder, and fails it on an error line that it did not expect.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    private readonly ConcurrentQueue<LogLine> lines = [];
    private readonly ConcurrentQueue<string> errors = [];

    protected WorldTest(IDevice? device = null)
    {
        Log.Written += Record;
        World = new World(new WorldOptions(DataPath)
        {
            Date = new DateTime(2030, 3, 1, 10, 0, 0, DateTimeKind.Local),
            Device = device ?? new SilentDevice(),
        });
    }

    protected World World { get; private set; }

    protected string DataPath { get; } = Directory.CreateTempSubdirectory("close-pass-test-").FullName;

    /// <summary>The text of every line logged so far.</summary>
    protected IEnumerable<string> Logged => lines.Select(line => line.Text);

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        Directory.Delete(DataPath, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.IsEmpty, string.Join('\n', errors.Take(3)));
    }

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Frame(FrameTime);
    }

    protected void Run(float seconds) => Frames(Maths.RoundToInt(seconds / FrameTime));

    protected void RunUntil(Func<bool> condition, float atMostSeconds = 30f)
    {
        for (float waited = 0f; !condition(); waited += FrameTime)
        {
            Assert.True(waited < atMostSeconds, $"The condition did not come true within {atMostSeconds} s.");
            Frames();
        }
    }

    /// <summary>For what another thread brings about, which no number of instant frames waits for.</summary>
    protected void RunUntilOtherThreadsMake(Func<bool> condition) =>
        RunUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 5), atMostSeconds: 100f);

    /// <summary>Ends the world and starts another on the same data folder, as a player's next launch would.</summary>
    protected void Restart(Action? whileClosed = null)
    {
        var options = World.Options with { Date = Time.Date };
        World.Dispose();
        whileClosed?.Invoke();
        World = new World(options);
    }

    /// <summary>Returns the error lines so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void Record(LogLine line)
    {
        lines.Enqueue(line);
        if (line.Level == LogLevel.Error || Logg.IsErrorLine(line.Text))
            errors.Enqueue(line.Text);
    }
}
