using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Stumpfire.Backend;

// Why the save cannot be used, told in the log in English and to the player in their own language.
internal sealed partial class SaveFile
{
    /// <summary>Why a file of the save, or one kept beside it, could not be read or written, in the player's words.</summary>
    internal static StartupException Explain(Exception failure, string path) => failure switch
    {
        SqliteException { SqliteErrorCode: raw.SQLITE_READONLY or raw.SQLITE_PERM or raw.SQLITE_CANTOPEN }
            or UnauthorizedAccessException => CannotWrite(path, failure),
        IOException when FileFailure.IsReadOnlyDisk(failure) => CannotWrite(path, failure),
        SqliteException { SqliteErrorCode: raw.SQLITE_BUSY } => SaveLock.Busy(path, failure),
        _ when FileFailure.IsDiskFull(failure) => Refusal(
            $"The disk that holds the save {path} is full. Free some space on it, then start the game again.", Texts.SaveDiskFull,
            path, failure),
        SqliteException { SqliteErrorCode: raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB } => Refusal(
            $"The save {path} is damaged. It has been left as it is: restore a copy from the backups folder beside it, or move it away to start afresh.",
            Texts.SaveDamagedFile, path, failure),
        _ => Refusal($"Stumpfire cannot write its save to {path}; check the folder and the free space.", Texts.SaveCannotStore,
            path, failure),
    };

    internal static StartupException InUse(string path, Exception? cause = null) =>
        Refusal($"Another copy of the game is already using {path}. Close it first.", Texts.SaveInUse, path, cause);

    /// <summary>
    /// Another program holds the save, to read or to write, and has held it for longer than a copy of it takes. The refusal
    /// passes once it lets go, and the start goes on from there by itself.
    /// </summary>
    internal static StartupException HeldByProgram(string path, Exception? cause = null) =>
        new($"Another program is using your save {path}. The game goes on by itself as soon as it lets go; close it if it does not.", cause)
        {
            Localised = () => Texts.SaveHeldByProgram.Localise(ReadingMarks.KeepLeftToRight(path)),
            HasPassed = () => !SaveLock.IsHeld(new FileInfo(path)),
        };

    internal static StartupException Linked(string path, string target) => Refusal(
        $"Your save {path} is a link to {target}, which may be another folder's save. Put the save file itself in its place, or name the folder that holds it in STUMPFIRE_DATA_DIR.",
        Texts.SaveIsLink, path);

    /// <summary>A folder that the game keeps files of this career in, which is a link to a folder elsewhere.</summary>
    internal static StartupException LinkedFolder(string path, string target) => Refusal(
        $"{path} is a link to the folder {target}, which may be another career's. The game keeps this career's files there: put a folder of its own in its place, then start the game again.",
        Texts.FolderIsLink, path);

    /// <summary>A link where the game keeps a folder, which leads to nothing, or to something that is no folder.</summary>
    internal static StartupException LinkedToNoFolder(string path, string target) =>
        new($"{path} should be a folder, but it is a link to {target}, which is no folder. Put a folder of its own in its place, then start the game again.")
        {
            Localised = () => Texts.FolderLinkToNothing.Localise(ReadingMarks.KeepLeftToRight(path), ReadingMarks.KeepLeftToRight(target)),
        };

    /// <summary>The set-aside folder takes no file, though the save and the folder that holds it do.</summary>
    internal static StartupException SetAsideCannotWrite(string path, Exception cause) => Refusal(
        $"The folder {path}, where the game keeps the files that it moves out of the way, cannot be written. Make it writable, then start the game again.",
        Texts.SetAsideCannotWrite, path, cause);

    internal static StartupException Newer(string path) =>
        Refusal($"The save {path} was written by a newer version of the game. It has been left as it is.", Texts.SaveNewer, path);

    internal static StartupException CannotWrite(string path, Exception cause) => CannotWrite(path, cause, File.Exists(path));

    /// <summary>A save that is there cannot be written; a folder that holds none yet takes no new one.</summary>
    internal static StartupException CannotWrite(string path, Exception cause, bool isSaveThere) => isSaveThere
        ? Refusal(
            $"The save {path} cannot be written: it, or the folder that holds it, is read-only. Make them writable, or name another folder in STUMPFIRE_DATA_DIR.",
            Texts.SaveCannotWrite, path, cause)
        : Refusal(
            $"The folder {Path.GetDirectoryName(path)} cannot be written, so no save can be made in it. Make it writable, or name another folder in STUMPFIRE_DATA_DIR.",
            Texts.SaveFolderCannotWrite, Path.GetDirectoryName(path)!, cause);

    /// <summary>A file or folder of the save that the player may not read, which making it writable would not mend.</summary>
    internal static StartupException Unreadable(string path, Exception? cause = null) => Refusal(
        $"{path} cannot be opened: you do not have the right to read it. Give yourself the right to read and write it, or name another folder in STUMPFIRE_DATA_DIR.",
        Texts.SaveCannotRead, path, cause);

    /// <summary>A device, a pipe or a link to one where the save or its journal belongs, which would be read without end.</summary>
    internal static StartupException NotAFile(string path) => Refusal(
        $"{path} is not a file that can hold a save: it is a device, a pipe or a link to one. Move it elsewhere and start the game again.",
        Texts.SaveNotAFile, path);

    internal static StartupException Misplaced(string path, bool isFolder) => isFolder
        ? Refusal($"{path} should be a folder, but a file stands in its place. Move the file elsewhere and start the game again.",
            Texts.StartFileInPlaceOfFolder, path)
        : Refusal($"{path} should be a file, but a folder stands in its place. Move the folder elsewhere and start the game again.",
            Texts.StartFolderInPlaceOfFile, path);

    /// <summary>Told in the log in English, and to the player in their own language.</summary>
    private static StartupException Refusal(string english, TextId text, string path, Exception? cause = null) =>
        new(english, cause) { Localised = () => text.Localise(ReadingMarks.KeepLeftToRight(path)) };
}
