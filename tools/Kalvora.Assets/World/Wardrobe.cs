/*
 * Designs four kits for one team. Home and away follow the words of the identity table, while the
 * third and the goalkeeper's shirts are drawn from colours unlike those already taken, so Kits
 * must make them in that order. All start from Plain, and the other methods then change single
 * designs and colours on the kit.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Assets.World;

/// <summary>Makes a team's home, away, third and goalkeeper's kits.</summary>
sealed class Wardrobe(TeamPlan plan)
{
    /// <summary>
    /// Kit ids 0 to 3 fit within this step: the third kit of team 12, with id 2, becomes 122.
    /// </summary>
    const int IdsPerTeam = 10;

    static readonly PatternDesign[] Weaves =
        [PatternDesign.Pinstripes, PatternDesign.ThinHoops, PatternDesign.Diamonds, PatternDesign.Zigzag, PatternDesign.Halftone];

    static readonly EdgeDesign[] ClassicEdges = [EdgeDesign.Polo, EdgeDesign.CrewNeckAndCuffs, EdgeDesign.VNeckAndCuffs];

    /// <summary>
    /// Drawn once per wardrobe, so that all four kits come from the same maker.
    /// </summary>
    readonly KitMakerDesign maker = Any<KitMakerDesign>();

    public List<Kit> Kits()
    {
        var home = Traditional(0, plan.Identity.Words("home"));
        var away = Traditional(1, plan.Identity.Words("away"));
        var third = Third(2, home, away);
        return [home, away, third, Goalkeeper(3, [home.mainColour, away.mainColour, third.mainColour])];
    }

    /// <summary>
    /// GetValues sorts by value, so the slice leaves out the lowest member, and the enum needs at
    /// least two.
    /// </summary>
    static T Any<T>() where T : struct, Enum => Rng.Pick(Enum.GetValues<T>()[1..]);

    /// <summary>From the main colour, the trim's colour, and features such as <c>Stripes=sky</c>.</summary>
    Kit Traditional(int id, string[] words)
    {
        var kit = Plain(id, Dyes.Named(words[0]), Dyes.Named(words[1]));
        foreach (var feature in words[2..].Select(word => word.Split('=')))
            Add(kit, feature[0], Dyes.Named(feature[1]));
        // Only a shirt described by two colours and nothing else gets random details; listed
        // features and past sides stay as they are.
        if (words.Length == 2 && !plan.IsPastSide)
            Modernise(kit);
        return kit;
    }

    Kit Third(int id, Kit home, Kit away)
    {
        Color[] taken = [home.mainColour, away.mainColour];
        var main = Dyes.ApartFrom(taken, "black", "navy", "maroon", "forest", "sky", "gold", "white");
        var kit = Plain(id, main, home.mainColour);
        (kit.patternType, kit.patternColour) = ((int)Any<PatternDesign>(), main.Mix(kit.edgeColour, 0.22f));
        kit.sponsorType = plan.IsPastSide ? 0 : (int)Any<SponsorDesign>();
        // Replaces the print colour that Plain chose, which may have been the home colour.
        kit.sponsorColour = Dyes.InkOn(main);
        return kit;
    }

    Kit Goalkeeper(int id, Color[] outfield)
    {
        var main = Dyes.ApartFrom(outfield, "lime", "orange", "yellow", "pink", "aqua", "purple", "green", "grey", "black");
        var kit = Plain(id, main, Dyes.InkOn(main));
        Weave(kit);
        (kit.sleeveType, kit.sleeveColour) = ((int)Any<SleeveDesign>(), main.Mix(Color.Black, 0.3f));
        return kit;
    }

    // The sponsor's colour also prints the player's name and number, so it must read on the shirt even without a sponsor.
    Kit Plain(int id, Color main, Color trim)
    {
        // Green trim on a red shirt has a brightness of 0.40 against 0.35, short of the 0.25 gap,
        // so the print turns white.
        var print = Dyes.ReadsOn(trim, main) ? trim : Dyes.InkOn(main);
        var edge = plan.IsPastSide ? Rng.Pick(ClassicEdges) : Any<EdgeDesign>();
        return new Kit(
            plan.Id, id, main, 0, trim, 0, trim, 0, trim, 0, trim, 0, print, (int)maker, print, (int)edge, trim, 0, trim, false)
        {
            UniqueId = plan.Id * IdsPerTeam + id,
        };
    }

    static void Add(Kit kit, string design, Color color)
    {
        // The first enum that knows the name wins, so a name shared by two of them goes to the
        // earlier one. Side designs come last and use Parse, which throws on an unknown name.
        if (Enum.TryParse(design, out PatternDesign pattern))
            (kit.patternType, kit.patternColour) = ((int)pattern, color);
        else if (Enum.TryParse(design, out SleeveDesign sleeve))
            (kit.sleeveType, kit.sleeveColour) = ((int)sleeve, color);
        else if (Enum.TryParse(design, out ShoulderDesign shoulder))
            (kit.shoulderType, kit.shoulderColour) = ((int)shoulder, color);
        else
            (kit.sideType, kit.sideColour) = ((int)Enum.Parse<SideDesign>(design), color);
    }

    /// <summary>Gives a plain shirt a few quiet details, so that no two red shirts are the same.</summary>
    static void Modernise(Kit kit)
    {
        // The draws are independent, so details can add up, but shoulders and armband exclude each
        // other: the armband comes in 0.55 × 0.3, about 17% of cases. Roughly one shirt in eight
        // stays plain.
        if (Rng.Value < 0.45f)
            Weave(kit);
        // Stripe's value serves as an index here, which holds only while the enum counts up from 0
        // without gaps. The colour stays the one Plain passed in.
        if (Rng.Value < 0.45f)
            kit.shoulderType = (int)Rng.Pick(Enum.GetValues<ShoulderDesign>()[(int)ShoulderDesign.Stripe..]);
        else if (Rng.Value < 0.3f)
            kit.sleeveType = (int)SleeveDesign.Armband;
        if (Rng.Value < 0.4f)
            kit.sideType = (int)Any<SideDesign>();
    }

    /// <summary>A pattern in a shade of the shirt's own colour.</summary>
    static void Weave(Kit kit) =>
        (kit.patternType, kit.patternColour) = ((int)Rng.Pick(Weaves), kit.mainColour.Mix(Dyes.InkOn(kit.mainColour), 0.09f));
}
