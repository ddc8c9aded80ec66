namespace Kalvora.Game.Editing;

/// <summary>What a picture from the gallery is to become.</summary>
public enum UploadMode
{
    Flag,
    PlayerFace,
    CoachFace,
    KitTexture,
    Stadium,
    BaseStadium,
    FederationLogo,
    TournamentBackground,
}
