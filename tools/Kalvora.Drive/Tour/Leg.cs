namespace Kalvora.Drive;

/// <summary>A stretch of the tour. It names controls by <c>Texts</c> or by #name, so that it works in every language.</summary>
public abstract class Leg
{
    readonly List<string> faults = [];
    string? folder;

    /// <summary>The first word of its pictures' file names.</summary>
    public string Name => GetType().Name[..^nameof(Leg).Length].ToLowerInvariant();

    protected Driver Driver { get; private set; } = null!;

    /// <summary>How the program starts for this leg: loaded and on the hub, unless overridden.</summary>
    protected virtual DriveOptions Adjust(DriveOptions options) => options with { Ready = true };

    protected abstract void Walk();

    /// <summary>Takes a picture of the screen and looks it over.</summary>
    protected void Look(string screen)
    {
        Driver.Settle();
        if (folder is not null)
            Driver.Shot(Path.Combine(folder, $"{Name}-{screen}.png"));
        faults.AddRange(Audit.Faults().Distinct().Select(fault => $"{Name}-{screen}: {fault}"));
    }

    internal List<string> Take(DriveOptions options, string? pictureFolder)
    {
        folder = pictureFolder;
        try
        {
            using (Driver = new Driver(Adjust(options)))
                Walk();
        }
        catch (Exception exception)
        {
            faults.Add($"{Name}: {DriveException.Describe(exception)}");
        }

        return faults;
    }
}
