namespace Corvane.Testing;

/// <summary>
/// Plays an engine as a person would: it finds controls by what they say, and reaches them only through the real hit
/// test and the keyboard, so that a control that is hidden, covered or disabled cannot be used.
/// </summary>
public partial class Driver(Engine engine) : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    FrameBuffer? buffer;

    public Engine Engine
    {
        get
        {
            // A test runner puts its own context back between a fixture's constructor and the test.
            field.BindThread();
            return field;
        }

        protected set;
    } = engine;

    /// <summary>The window's pixels, brought up to date by <see cref="FrameBuffer.Draw"/>.</summary>
    public FrameBuffer Buffer => buffer?.Engine == Engine ? buffer : buffer = new FrameBuffer(Engine);

    /// <summary>Every text that is shown, back to front, also those under a dialog or scrolled out of sight.</summary>
    public IReadOnlyList<string> Texts => TextsIn(Engine.Root);

    /// <summary>The shown nodes at and below <paramref name="top"/>.</summary>
    public static IEnumerable<Node> ShownIn(Node top) =>
        top.IsShown ? top.Descendants(node => node is { Active: true, Visible: true, Alpha: > 0 }) : [];

    public static IReadOnlyList<string> TextsIn(Node top) => [.. ShownIn(top).Select(TextOf).Where(text => text.Length > 0)];

    /// <summary>Whether some shown text is exactly <paramref name="text"/>.</summary>
    public bool Shows(string text) => Texts.Contains(text);

    /// <summary>Whether some shown text contains <paramref name="part"/>.</summary>
    public bool Mentions(string part) => Texts.Any(text => text.Contains(part, StringComparison.Ordinal));

    /// <summary>Runs one frame.</summary>
    public virtual void Step(double seconds = FrameSeconds) => Engine.Step(seconds);

    /// <summary>Lets time pass, in frames of <paramref name="frame"/> seconds.</summary>
    public void Wait(double seconds, double frame = FrameSeconds)
    {
        for (var left = seconds; left > 1e-9; left -= frame)
            Step(Math.Min(frame, left));
    }

    public void WaitUntil(Func<bool> done, double seconds = 30, double frame = FrameSeconds)
    {
        for (var end = Engine.Time + seconds; !done(); Step(frame))
        {
            if (Engine.Time > end)
                throw Failure($"Still waiting after {seconds} s.");
        }
    }

    /// <summary>Waits until a text is shown.</summary>
    public void WaitFor(string text, double seconds = 30) => WaitUntil(() => Shows(text), seconds);

    /// <summary>Saves the window to artifacts/screens, and returns the file's path.</summary>
    public string Screenshot(string name)
    {
        Buffer.DrawSettled();
        var folder = Directory.CreateDirectory(Path.Combine(RepositoryFolder(), "artifacts", "screens"));
        var path = Path.Combine(folder.FullName, name + ".png");
        File.WriteAllBytes(path, Buffer.EncodePng());
        return path;
    }

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected InvalidOperationException Failure(string what) => new($"{what} Shown: {string.Join(" | ", Texts.Take(120))}");

    static string TextOf(Node node) => node switch
    {
        Label label => label.Text,
        TextField field => field.ShownText,
        _ => "",
    };

    static string RepositoryFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.Parent is not null && !File.Exists(Path.Combine(folder.FullName, "Corvane.slnx")))
            folder = folder.Parent;
        return folder.Parent is null ? Environment.CurrentDirectory : folder.FullName;
    }
}
