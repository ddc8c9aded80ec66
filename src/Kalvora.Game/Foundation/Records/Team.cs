using Kalvora.Game.Localisation;

namespace Kalvora.Game.Foundation;

/// <summary>A team with everything that belongs to it.</summary>
public sealed class Team : TextureResource
{
    Lazy<Texture> flag;

    public Team() : this("", 0, 0, null, 0, [], new TeamStats(), new Coach(), [], [], []) { }

    public Team(
        string name, int id, int co, Texture? image, int fo, List<Player> players, TeamStats groupstats, Coach coach,
        List<Stadium> stadiums, List<Player> reservs, List<Kit> kits) : base(ResourceType.Team)
    {
        (this.name, this.id, federation, formation, stats) = (name, id, co, fo, groupstats);
        (this.players, this.coach, this.stadiums, this.reservs, this.kits) = (players, coach, stadiums, reservs, kits);
        flag = image is null ? new(() => GetImage(cachedTexture: false)) : new(image);
    }

    /// <summary>A copy that shares every list, the coach and the statistics.</summary>
    public Team(Team team) : this(
        team.name, team.id, team.federation, null, team.formation, team.players, team.stats, team.coach,
        team.stadiums, team.reservs, team.kits) => flag = team.flag;

    /// <summary>A copy that shares only the team's and its players' statistics, whatever the second argument is.</summary>
    public Team(Team team, bool newTeam) : this(team)
    {
        players = players.ConvertAll(player => new Player(player, newTeam));
        reservs = reservs.ConvertAll(player => new Player(player, newTeam));
        kits = kits.ConvertAll(kit => new Kit(kit));
        stadiums = stadiums.ConvertAll(stadium => new Stadium(stadium));
        coach = new Coach(coach);
    }

    public string name { get; set; }

    /// <summary>Chosen to take part in the next reset of teams.</summary>
    public bool selected { get; set; }

    public int id { get; set; }

    public int federation { get; set; }

    /// <summary>A formation's number, such as 433, or its id.</summary>
    public int formation { get; set; }

    public List<Stadium> stadiums { get; set; }

    public Coach coach { get; set; }

    public TeamStats stats { get; set; }

    /// <summary>The line-up in the order of the formation's places, then the bench.</summary>
    public List<Player> players { get; set; }

    public List<Player> reservs { get; set; }

    public List<Kit> kits { get; set; }

    /// <summary>The flag to draw: read when first asked for, once for a team and all its copies.</summary>
    public Texture image
    {
        get => flag.Value;
        set => flag = new(value);
    }

    public override string ImagePath => ImagePathOf(id);

    public static string ImagePathOf(int teamId) => FormattableString.Invariant($"{FileLocator.TeamImagesPath}/{teamId}");

    /// <summary>The flag in the data folder, or else the fallback flag.</summary>
    public Texture GetImage(bool cachedTexture = true)
    {
        if (GetTexture(ImagePath, cachedTexture) is { } own)
            return own;

        DebugCustom.Log($"{Texts.CouldNotFindImage} {id}.png / {id}.jpg , {Texts.UsingBackup}");
        return BackupImages.backupImage;
    }

    public override string ToString() => name;
}
