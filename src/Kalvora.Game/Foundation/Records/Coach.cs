namespace Kalvora.Game.Foundation;

/// <summary>A team's coach.</summary>
public sealed class Coach() : Person(ResourceType.Coach)
{
    public Coach(string name, int level, PlayingStyles style, int age, int teamId) : this() =>
        (this.name, this.level, this.style, this.age, id) = (name, level, style, age, teamId);

    public Coach(string name, int level, int style, int age, int teamId)
        : this(name, level, (PlayingStyles)style, age, teamId) { }

    public Coach(Coach coach) : this(coach.name, coach.level, coach.style, coach.age, coach.id) { }

    /// <summary>What the coach adds to the team's level.</summary>
    public int level { get; set; }

    public PlayingStyles style { get; set; }

    /// <summary>The id of the coach's team.</summary>
    public int id { get; set; }

    public override string ImagePath => FormattableString.Invariant($"{FileLocator.FacesPath}/{id}#");
}
