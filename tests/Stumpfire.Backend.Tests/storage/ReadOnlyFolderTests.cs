namespace Stumpfire.Backend.Tests;

/// <summary>
/// A save in a folder that cannot be written is refused in words, whatever the start finds there and whatever the player
/// answers it, and nothing in the folder is changed.
/// </summary>
public sealed class ReadOnlyFolderTests : IDisposable
{
    private const string Data = "", SetAside = "set-aside";

    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    public enum Left
    {
        ClosedCleanly,
        KilledWithItsJournal,
        KilledAndJournalLost,
        KilledAndJournalGarbled,
        Damaged,
        Missing,
    }

    [Theory]
    [InlineData(Left.ClosedCleanly, null, Data)]
    [InlineData(Left.KilledWithItsJournal, null, Data)]
    [InlineData(Left.KilledAndJournalLost, SaveRemedy.CarryOn, Data)]
    [InlineData(Left.KilledAndJournalGarbled, SaveRemedy.CarryOn, Data)]
    [InlineData(Left.KilledAndJournalGarbled, SaveRemedy.CarryOn, SetAside)]
    [InlineData(Left.Damaged, SaveRemedy.RestoreCopy, Data)]
    [InlineData(Left.Damaged, SaveRemedy.StartAfresh, Data)]
    [InlineData(Left.Damaged, SaveRemedy.StartAfresh, SetAside)]
    [InlineData(Left.Missing, SaveRemedy.RestoreCopy, Data)]
    public void EveryStepOfTheStartIsRefusedInWordsAndChangesNothing(Left left, SaveRemedy? answer, string readOnly)
    {
        var folder = Leave(left);
        Directory.CreateDirectory(Path.Combine(folder, readOnly));
        var before = Snapshot(folder);

        var refusal = ReadOnlyFolder.As(folder, Path.Combine(folder, readOnly), () => Assert.Throws<StartupException>(() =>
        {
            try
            {
                Victim.Open(folder).Dispose();
            }
            catch (SaveTroubleException question)
            {
                Assert.NotNull(answer);
                question.Trouble.Apply(answer.Value);
                Victim.Open(folder).Dispose();
            }
        }));

        // The folder named is the one that cannot be written.
        Assert.Contains("cannot be written", refusal.Message);
        if (readOnly == SetAside)
            Assert.StartsWith($"The folder {Path.Combine(folder, SetAside)}, where the game keeps the files", refusal.Message);
        Assert.Equal(before, Snapshot(folder));
    }

    /// <summary>A folder that holds no save yet is told of as the folder that takes none, not as a save that cannot be written.</summary>
    [Fact]
    public void AFolderWithoutASaveIsToldOfAsTheFolder()
    {
        var folder = Directory.CreateTempSubdirectory("stumpfire-empty-").FullName;

        var refusal = ReadOnlyFolder.As(folder, folder, () => Assert.Throws<StartupException>(() => Victim.Open(folder).Dispose()));

        Assert.StartsWith($"The folder {folder} cannot be written", refusal.Message);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// A file or folder that the start must read, and that the player may not, is named itself, as unreadable rather than
    /// read-only, before anything in the folder is changed.
    /// </summary>
    [Theory]
    [InlineData(SaveFile.FileName)]
    [InlineData(SaveFile.FileName + "-wal")]
    [InlineData(SaveFile.FileName + "-session")]
    [InlineData("backups")]
    [InlineData("set-aside")]
    public void WhatThePlayerMayNotReadIsNamedAsSuch(string refused)
    {
        var folder = Leave(Left.KilledWithItsJournal);
        Directory.CreateDirectory(Path.Combine(folder, "backups"));
        Directory.CreateDirectory(Path.Combine(folder, "set-aside"));
        var path = Path.Combine(folder, refused);
        Assert.True(Path.Exists(path));
        var before = Snapshot(folder);

        var refusal = ReadOnlyFolder.Unreadable(
            folder, path, () => Assert.Throws<StartupException>(() => Victim.Open(folder).Dispose()));

        Assert.StartsWith($"{path} cannot be opened: you do not have the right to read it.", refusal.Message);
        Assert.DoesNotContain("read-only", refusal.Message);
        Assert.Equal(before, Snapshot(folder));
    }

    /// <summary>Another process that keeps the save to itself is told of as another copy, not as a folder that refuses writes.</summary>
    [Fact]
    public void ASaveHeldByAnotherProcessIsToldApartFromAFolderThatCannotBeWritten()
    {
        backend.Backend.Dispose();
        using var held = new FileStream(backend.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        var refusal = Assert.Throws<StartupException>(() => Victim.Open(backend.Folder).Dispose());
        Assert.Contains("already using", refusal.Message);
    }

    /// <summary>The folder of a save left as asked, with a copy beside it in the backups.</summary>
    private string Leave(Left left)
    {
        var player = backend.NewCareer();
        player.Call(AzureFunction.ModifyFinances, new RequestFinanceModify { data = new() { moneyAmount = 1 } });
        var folder = backend.Folder;
        if (left is Left.KilledWithItsJournal or Left.KilledAndJournalLost or Left.KilledAndJournalGarbled)
        {
            folder = Directory.CreateTempSubdirectory("stumpfire-killed-").FullName;
            foreach (var file in Directory.GetFiles(backend.Folder))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        backend.Backend.Dispose();
        var save = Path.Combine(folder, SaveFile.FileName);
        switch (left)
        {
            case Left.KilledAndJournalLost:
                File.Delete(save + "-wal");
                break;
            case Left.KilledAndJournalGarbled:
                File.WriteAllBytes(save + "-wal", [.. Enumerable.Repeat((byte)0x55, 64), .. File.ReadAllBytes(save + "-wal").Skip(64)]);
                break;
            case Left.Damaged:
                using (var file = new FileStream(save, FileMode.Open))
                    file.Write(new byte[16]);
                break;
            case Left.Missing:
                File.Delete(save);
                break;
        }

        return folder;
    }

    private static SortedDictionary<string, string> Snapshot(string folder) => new(
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(
            file => Path.GetRelativePath(folder, file), file => Convert.ToHexString(File.ReadAllBytes(file))));
}
