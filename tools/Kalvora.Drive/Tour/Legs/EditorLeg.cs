/*
 * Walks the team editor tab by tab, then the federation editor, as one long session in which a
 * step starts from the screen that the last one left. Dialogs are therefore closed with Escape or
 * a refusal before the next click. The edits pile up on the same data, which Tour.Take has copied
 * beforehand. A control that cannot be reached ends the leg, and Leg.Take records the exception as
 * a fault.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Drive;

/// <summary>Every tab of the team editor, its dialogs, and the federation editor.</summary>
sealed class EditorLeg : Leg
{
    /// <summary>
    /// Mixes plain characters with emoji, one of them a surrogate pair. It also serves as a file
    /// name in WalkShirts, so it may hold only characters that a file name allows.
    /// </summary>
    const string TypedName = "3x3 ⚽😀";

    protected override void Walk()
    {
        Driver.Click("#go-editor");
        Look("team");
        Driver.Click("#editor-team");
        Look("team-picker");
        Driver.Press(Key.Escape);
        Driver.Click("#delete-team");
        Look("delete");
        // Refuses the deletion, as the steps below still need a team to edit.
        Driver.Click("#no");

        WalkPlayers();
        Driver.Click("#tab-coach");
        Driver.Click("#random-coach");
        Look("coach");
        Driver.Click("#tab-stadium");
        Driver.Click("#add-stadium");
        Look("stadium");
        WalkShirts();

        // Both methods fill #team-name, so the second replaces the typed name and leaves the
        // longest one for the picture of the saved team.
        WalkTyped();
        WalkExtremes();
        Driver.Click("#edit-team");
        Driver.Click("#tab-team");
        Look("saved");
        Driver.Click("#edit-federations");
        Driver.Click("#federation-1");
        Look("federations");
        Driver.Click("#confirm-federations");
        Look("federations-confirm");
    }

    void WalkPlayers()
    {
        Driver.Click("#tab-players");
        Driver.Click("#player-9");
        Look("players");
        Driver.Choose("#formation", "4-1-2-1-2");
        Driver.Click("#move-player");
        Look("move");
        Driver.Click("#player-16");
        Driver.Click("#add-reserve");
        Driver.Click("#player-nation");
        Look("nations");
        Driver.Press(Key.Escape);
        Driver.Click("#transfer");
        // Takes the name from the loaded data, which must hold at least three teams.
        Driver.Choose("#transfer-team", TeamLoading.Instance.Teams[2].name);
        Look("transfer");
        Driver.Click("#transfer-player");
        Look("transfer-players");
        Driver.Press(Key.Escape);
        Driver.Click("#copy-player");
        Driver.Click("#reserves");
        Look("reserves");
        Driver.Press(Key.Escape);
    }

    /// <summary>A name drawn as it was typed, emoji and all.</summary>
    void WalkTyped()
    {
        Driver.Click("#tab-team");
        Driver.Fill("#team-name", TypedName);
        Look("typed-name");
    }

    /// <summary>The longest names and the highest figures.</summary>
    void WalkExtremes()
    {
        // W is among the widest letters, so a name of full length strains the labels more than an
        // ordinary one, and the audit reports those that clip or squeeze it.
        var name = new string('W', Squad.MaxNameLength);
        Driver.Click("#tab-team");
        Driver.Fill("#team-name", name);
        Driver.Fill("#average-level", $"{Squad.MaxPlayerLevel}");
        Driver.Click("#tab-players");
        Driver.Click("#player-4");
        Driver.Fill("#player-name", name);
        Driver.Fill("#player-age", "16");
        Look("extremes");
    }

    void WalkShirts()
    {
        Driver.Click("#tab-shirts");
        Look("shirts");
        Driver.Click("#design-0");
        Look("patterns");
        Driver.Press(Key.Escape);
        Driver.Click("#design-5");
        Look("sponsors");
        Driver.Press(Key.Escape);
        Driver.Click("#colour-0");
        Look("colours");
        Driver.Click("#swatch-18");
        Driver.Click("#colour-8");
        Driver.Click("#switch-colors");
        Look("colour-wheel");
        Driver.Press(Key.Escape);

        // The pictures must exist before #upload-texture opens the gallery, where cloth.jpg is
        // then clicked by its file name. CreateDirectory also returns a folder that is already
        // there. The second file brings emoji into the gallery's captions.
        var folder = Directory.CreateDirectory(Host.Device.PicturesFolder);
        File.WriteAllBytes(Path.Combine(folder.FullName, "cloth.jpg"), BackupImages.backupBackground.EncodeJpeg());
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{TypedName}.png"), BackupImages.backupFace.EncodePng());
        Driver.Click("#kit-1");
        Driver.Click("#upload-texture");
        Look("gallery");
        Driver.Click("cloth.jpg");
        Driver.Idle();
        Look("texture");
        Driver.Click("#texture-is-image");
        Driver.Idle();
        Look("texture-flat");
    }
}
