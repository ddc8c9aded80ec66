/*
 * Invents players, kits, coaches and stadiums from random draws, the team's level and its flag.
 * Each Generate method builds its object and, with AddToData, also appends it to the text of the
 * matching loader, so that a later save can store it. Nothing is attached to the team here: that
 * is left to the caller, which gets the object back.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>Makes up players, kits, coaches, stadiums. With <c>AddToData</c> they also join their loader's text.</summary>
public sealed class Generation(BuiltInData world) : Singleton<Generation>
{
    const int KitMakers = 5;

    public IReadOnlyList<string> EnglishRandomNames => world.RandomNames;

    public string GetRandomName() => Rng.Pick(EnglishRandomNames);

    /// <summary>A player for a place in the squad, counted from 1, whose attributes add up to the level.</summary>
    public Player GeneratePlayer(int ID, int playerID, int teamLevel, bool AddToData = false)
    {
        // The place in the squad decides which attributes are weak and also becomes the id; the
        // team's id doubles as the nation.
        var player = new Player(playerID, GetRandomName())
        {
            teamID = ID,
            id = playerID,
            nation = ID,
            attributes = AttributeDraw.For(playerID, teamLevel),
            height = Rng.Range(155, 196),
            age = Rng.Range(16, 38),
            ambidextrous = Rng.Range(1, 11),
        };
        if (AddToData)
            Loading.Instance.PlayerLoader.Append(player);
        return player;
    }

    /// <summary>Kits 0 and 1 take their colours from the flag, kits 2 and 3 from a fixed set.</summary>
    public Kit GenerateKit(int ID, Texture teamImage, int type, bool AddToData = false)
    {
        var (main, accent) = type <= 1 ? KitColours.FromFlag(teamImage, type) : KitColours.AtRandom(type);
        // The maker follows from the team's id, so a team's generated kits share one: id 7 gives 9
        // % 5 = 4. The sum is a long, so that neither it nor Abs can overflow.
        var kit = new Kit
        {
            teamId = ID,
            id = type,
            mainColour = main,
            patternColour = Color.White,
            patternColour2 = Color.White,
            sleeveColour = Color.White,
            shoulderColour = Color.White,
            sideColour = Color.White,
            sponsorColour = accent,
            kitMakerType = (int)(Math.Abs(ID + 2L) % KitMakers),
            kitMakerColour = accent,
            edgeType = (int)EdgeDesign.CrewNeckAndCuffs,
            edgeColour = accent,
        };
        if (AddToData)
            Loading.Instance.KitLoader.Append(kit);
        return kit;
    }

    public Coach GenerateCoach(int ID, int teamLevel, bool AddToData = false)
    {
        // A half goes to the even number: a level of 745 gives 74, and 755 gives 76.
        var level = (int)MathF.Round(teamLevel / 10f);
        var coach = new Coach(GetRandomName(), level, Rng.Pick(PlayingStylesManager.PlayingStyles).Style, Rng.Range(25, 75), ID);
        if (AddToData)
            Loading.Instance.CoachLoader.Append(coach);
        return coach;
    }

    public Stadium GenerateStadium(int ID, int stadiumId, int teamLevel, bool AddToData = false)
    {
        // Seats grow with the square of the level: 100 gives from 10,000 to about 15,000, cut down
        // to whole hundreds.
        var least = (float)teamLevel * teamLevel;
        var seats = Rng.Range((int)least, (int)(1.5f * least));
        var stadium = new Stadium(ID, stadiumId, Utilities.Shorten($"{GetRandomName()} {Texts.Stadium}"), seats / 100 * 100, 0);
        // The key holds the team's id alone, so StadiumLoader numbers the stadium by its place
        // when it is read again.
        if (AddToData)
            Loading.Instance.StadiumLoader.Append(stadium, new RecordKey(ID));
        return stadium;
    }
}
