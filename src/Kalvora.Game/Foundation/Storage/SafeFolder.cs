namespace Kalvora.Game.Foundation;

/// <summary>Replaces or deletes a folder whole or not at all: the work is done beside it, and renaming comes last.</summary>
public static class SafeFolder
{
    const string StagedSuffix = ".staged";
    const string FormerSuffix = ".former";

    /// <summary>Puts a copy of <paramref name="source"/> in the folder's place.</summary>
    public static void ReplaceWithCopy(string folder, string source)
    {
        Recover(source);
        Replace(folder, staged => Utilities.DirectoryCopy(source, staged, copySubDirs: true));
    }

    /// <summary>Puts in the folder's place the one that <paramref name="fill"/> is given to fill.</summary>
    public static void Replace(string folder, Action<string> fill)
    {
        Recover(folder);
        try
        {
            fill(Directory.CreateDirectory(folder + StagedSuffix).FullName);
            if (Directory.Exists(folder))
                SafeFile.Move(folder, folder + FormerSuffix);
            SafeFile.Move(folder + StagedSuffix, folder);
        }
        finally
        {
            Recover(folder);
        }
    }

    /// <summary>Deletes a folder, if there is one, with everything in it.</summary>
    public static void Delete(string folder)
    {
        Recover(folder);
        if (Directory.Exists(folder))
            SafeFile.Move(folder, folder + StagedSuffix);
        Recover(folder);
    }

    /// <summary>The folders in <paramref name="parent"/> that a change of one whose name <paramref name="owns"/> knows left.</summary>
    public static IEnumerable<string> LeftoversIn(string parent, Func<string, bool> owns) =>
        Directory.GetDirectories(parent).Where(folder => SafeFile.CopyOf(Path.GetFileName(folder), owns) is not null);

    /// <summary>Clears up after a change that ended or was cut off. A folder caught between its two renames comes back.</summary>
    public static void Recover(string folder)
    {
        if (!Directory.Exists(folder) && Directory.Exists(folder + FormerSuffix))
            Directory.Move(folder + FormerSuffix, folder);
        foreach (var leftover in new[] { folder + FormerSuffix, folder + StagedSuffix }.Where(Directory.Exists))
            Directory.Delete(leftover, recursive: true);
    }
}
