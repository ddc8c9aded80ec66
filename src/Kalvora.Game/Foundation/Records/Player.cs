namespace Kalvora.Game.Foundation;

/// <summary>A squad player or a reserve.</summary>
public sealed class Player : Person
{
    public Player() : this(new int[Squad.AttributeCount], new PlayerStats()) { }

    public Player(int number, string name) : this() => (this.number, this.name) = (number, name);

    public Player(
        int teamID, int playerID, string name, int number, int height, int age, int ambidextrous,
        int speed, int shooting, int passing, int reactions, int dribbling, int composure, int defending, int heading,
        int physicality, int positioning, Texture? face, int nation)
        : this([speed, shooting, passing, reactions, dribbling, composure, defending, heading, physicality, positioning], new())
    {
        (this.teamID, id, this.name, this.number, this.height) = (teamID, playerID, name, number, height);
        (this.age, this.ambidextrous, this.face, this.nation) = (age, ambidextrous, face, nation);
    }

    /// <summary>A copy that shares the attributes and the statistics.</summary>
    public Player(Player player) : this(player.attributes, player.stats)
    {
        (teamID, id, name, number) = (player.teamID, player.id, player.name, player.number);
        (height, age, ambidextrous) = (player.height, player.age, player.ambidextrous);
        (nation, positionInList, face) = (player.nation, player.positionInList, player.face);
    }

    /// <summary>A copy that shares only the statistics, whatever the second argument is.</summary>
    public Player(Player player, bool newTeam) : this(player) => attributes = [.. attributes];

    Player(int[] attributes, PlayerStats stats)
        : base(ResourceType.Player) => (this.attributes, this.stats) = (attributes, stats);

    public int number { get; set; }

    /// <summary>In centimetres.</summary>
    public int height { get; set; }

    public int ambidextrous { get; set; }

    public int nation { get; set; }

    /// <summary>Indexed by <see cref="PlayerAttribute"/>.</summary>
    public int[] attributes { get; set; }

    /// <summary>The place in the squad at which a match last picked the player.</summary>
    public int positionInList { get; set; }

    public int teamID { get; set; }

    /// <summary>Unique within the team.</summary>
    public int id { get; set; }

    public Texture? face { get; set; }

    public PlayerStats stats { get; set; }

    public int level => GetLevel();

    public override string ImagePath => FormattableString.Invariant($"{FileLocator.FacesPath}/{teamID}#{id}");

    /// <summary>One of the ten stored attributes.</summary>
    public ref int this[PlayerAttribute attribute] => ref attributes[(int)attribute];

    public int GetLevel()
    {
        var sum = 0;
        foreach (var value in attributes)
            sum += value;
        return sum;
    }

    public int getValue() => MarketValue.Present(level, age);

    public int getValue(int customLevel, int customAge) => MarketValue.Projected(customLevel, customAge);
}
