namespace Kalvora.Game.Tournaments;

/// <summary>A ready-made tournament as its list shows it.</summary>
/// <param name="Groups">The groups or divisions; 0 for a knock-out tournament, whose cell stays empty.</param>
/// <param name="Teams">The teams of each table, or of the whole of a knock-out tournament.</param>
public sealed record Preset(string Name, TournamentFormat Format, int Groups, int Teams);
