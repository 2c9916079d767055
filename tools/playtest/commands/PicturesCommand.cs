namespace ClosePass.Playtest;

/// <summary>
/// <c>pictures</c>: plays the script that visits every screen and popup with a window, once for each size of screen,
/// side by side, each size's pictures into a folder of its own.
/// </summary>
public static class PicturesCommand
{
    public const string Script = "tests/scenarios/every-screen.play";

    /// <summary>The commonest shape of screen, then the narrowest (4:3) and the widest (21:9) that the game is laid out for.</summary>
    public static readonly string[] Sizes = ["1280x720", "1024x768", "2560x1080"];

    public static int Execute(Arguments arguments)
    {
        string folder = arguments.Option("--out") ?? Path.Combine("artifacts", "pictures");
        string script = arguments.Option("--script") ?? Script;
        var sizes = arguments.Option("--sizes")?.Split(',') ?? Sizes;
        if (!File.Exists(script))
            throw new UsageException($"There is no script {script}; run this from the top of the repository.");

        return ChildProcess.RunSideBySide(sizes, size => PlayAt(script, size, Path.Combine(folder, size)), sizes.Length);
    }

    private static async Task<ChildResult> PlayAt(string script, string size, string pictures)
    {
        Directory.CreateDirectory(pictures);
        using var data = new TemporaryFolder();
        var result = await ChildProcess.Run(["launch", script, "--data-dir", data.Path, "--shots", "--size", size, "--out", pictures]);
        if (!result.Passed)
            return result;

        int taken = Directory.GetFiles(pictures, "*.png").Length;
        return result with { Output = result.Output + $"{size}: {taken} pictures in {pictures}{Environment.NewLine}" };
    }
}
