namespace Kalvora.Game.Database;

/// <summary>What a reset of teams may do, in the order of the screen's rows.</summary>
public enum ResetOption
{
    deleteAddedTeams,
    recoverDeletedTeams,
    resetTeamName,
    resetTeamFederation,
    resetTeamFormation,
    resetTeamImage,
    resetPlayerName,
    resetPlayerNumber,
    resetPlayerAge,
    resetPlayerHeight,
    resetPlayerAmbi,
    resetPlayerNation,
    resetPlayerAttributes,
    resetPlayerFace,
    resetCoachName,
    resetCoachAge,
    resetCoachLevel,
    resetCoachStyle,
    resetCoachFace,
    resetStadiumName,
    resetStadiumCapacity,
    resetStadiumWeather,
    resetStadiumImage,
    resetKitAttributes,
    resetKitImage,
}
