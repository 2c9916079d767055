/*
 * Climbs from the folder of the test binaries to the first one that holds ClosePass.slnx, and
 * resolves relative paths against it.
 */
namespace ClosePass.Tests;

/// <summary>The checkout that the tests were built from.</summary>
public static class Repository
{
    private static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    private static string FindRoot(DirectoryInfo folder) =>
        folder.GetFiles("ClosePass.slnx").Length > 0 ? folder.FullName : FindRoot(folder.Parent!);
}
