namespace Kalvora.Game.Matches;

/// <summary>A minute on the match clock, or a minute added to it. It becomes text only when somebody looks.</summary>
readonly record struct GameMinute(int Minute, int Added = 0)
{
    public const string KickOff = "0'";

    public override string ToString() => Added == 0 ? $"{Minute}'" : $"{Minute}'+{Added}'";
}
