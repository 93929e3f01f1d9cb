/*
 * Checks how Assets finds, refuses, caches and releases resources, using a small folder built
 * under DataFolder. The folder setting is static, so the constructor swaps it for each test and
 * Dispose puts the real one back before the engine is taken down.
 */
using System.Runtime.CompilerServices;

namespace Skate.Tests.Engine;

public sealed class AssetsTests : EngineTest
{
    private readonly string _realFolder = Assets.Folder;

    public AssetsTests()
    {
        Assets.Folder = Directory.CreateDirectory(Path.Combine(DataFolder, "assets", "inner")).Parent!.FullName;
        File.WriteAllText(Path.Combine(Assets.Folder, "inner", "note.txt"), "inside");
        File.WriteAllText(Path.Combine(DataFolder, "secret.txt"), "outside");
    }

    public override void Dispose()
    {
        Assets.Folder = _realFolder;
        base.Dispose();
    }

    [Fact]
    public void APathCannotLeaveTheFolderAndAMissingThingOnlyLogs()
    {
        Assert.Equal("inside", Assets.Load<TextFile>("inner/note")?.Text);
        // Loading a TextFile adds the extension, so "../secret" would reach the secret.txt beside
        // the folder if it were let out.
        string[] paths =
            ["../secret", "inner/../../secret", "..\\secret", Path.Combine(DataFolder, "secret"), "", "a\0b", "missing"];
        Assert.All(paths, path => Assert.Null(Assets.Load<TextFile>(path)));
        // A file there is not a resource of a kind that is not read from files.
        Assert.Equal((null, null), (Assets.Load<Mesh>("inner/note"), Assets.Load<StringWriter>("inner/note")));
        Scenes.Load("nowhere");
        Step();
        // One error each: the seven paths, the two wrong kinds and the missing scene.
        Assert.Equal(paths.Length + 3, TakeErrors().Length);
    }

    [Fact]
    public void ReleasingFreesOnlyWhatNothingRefersTo()
    {
        int made = 0;
        // The name counts how often the mesh was made, so "1" twice shows caching and "2" shows
        // that it was dropped and made again.
        Catalog.Add("dropped", () => new Mesh { Name = $"{++made}" });
        TextFile kept = Assets.Require<TextFile>("inner/note");
        Assert.Equal(("1", "1"), (NameOfDropped(), NameOfDropped()));

        Assets.ReleaseUnused();
        // The local variable is used here, after the release, which keeps the file referred to
        // throughout it.
        Assert.Same(kept, Assets.Require<TextFile>("inner/note"));
        Assert.Equal("2", NameOfDropped());
    }

    /// <summary>
    /// Kept out of line so that the reference to the mesh dies with this call. Inlined, it could
    /// linger in the test's own frame and keep the mesh from being released.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string NameOfDropped() => Assets.Require<Mesh>("dropped").Name;
}
