/*
 * Checks how kits are drawn, first as pictures from KitMaker and then through a KitView on a
 * stage. The tests change one shared kit object and look again, so the order of steps within a
 * test matters. The main colour starts red and the layers are blue, which lets a single pixel tell
 * what is on top.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using SkiaSharp;

namespace Kalvora.App.Tests.Common;

public sealed class KitDrawingTests : IDisposable
{
    const int Side = 200;

    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    readonly HeadlessHost host = new();
    readonly Team team = new() { image = BackupImages.backupImage };
    readonly Kit kit = new(1, 0, Red, 0, Blue, 0, Blue, 0, Blue, 0, Blue, 0, Blue, 0, Blue, 0, Blue, 0, Blue, false);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_design_looks_different_and_a_type_without_one_is_off()
    {
        (int Count, Action<int> Set)[] layers =
        [
            (KitManager.patterns.Count, type => kit.patternType = type),
            (KitManager.patterns.Count, type => kit.patternType2 = type),
            (KitManager.sleeves.Count, type => kit.sleeveType = type),
            (KitManager.shoulders.Count, type => kit.shoulderType = type),
            (KitManager.sides.Count, type => kit.sideType = type),
            (KitManager.edges.Count, type => kit.edgeType = type),
            (KitManager.sponsors.Count, type => kit.sponsorType = type),
            (KitManager.kitmakers.Count, type => kit.kitMakerType = type),
        ];
        // Taken while all types are still 0, so this is also the look that type 0 must give.
        var plain = Look();
        Assert.All(layers, layer =>
        {
            // Count + 1 types are tried because 0 stands beside the designs: three designs give 0,
            // 1, 2 and 3.
            Assert.Distinct(Enumerable.Range(0, layer.Count + 1).Select(LookWith));
            // The last type set is out of range and draws nothing, so the layer is off again when
            // the next one is tested.
            Assert.All([-1, layer.Count + 1], type => Assert.Equal(plain, LookWith(type)));

            string LookWith(int type)
            {
                layer.Set(type);
                return Look();
            }
        });

        string Look() => Convert.ToBase64String(KitMaker.LoadKit(team, kit, Side / 2).EncodePng());
    }

    [Fact]
    public void The_view_follows_the_kit_from_its_layers_to_a_turnable_shirt_to_a_flat_picture_and_back()
    {
        var view = new KitView(() => team, () => kit) { Turnable = true, Width = Side, Height = Side };
        Stage.WindowSize = new((int)Theme.CanvasWidth, (int)Theme.CanvasHeight);
        var stage = new Stage(new Box(view));
        FrameLoop.Add(stage);
        // The first point lies on the shirt, the second beside it near the view's left edge.
        Assert.Equal(("red", "none"), (SeenAt(100, 130), SeenAt(5, 150)));

        kit.mainColour = Blue;
        Assert.Equal("blue", SeenAt(100, 130));

        kit.OverrideTexture(RedFrontAndBlueBack());
        Assert.Equal(("red", "none"), (SeenAt(100, 130), SeenAt(5, 150)));
        // A drag of 260 to the right turns the shirt far enough to show its blue back.
        stage.Pointer.Move(new(10, 100));
        stage.Pointer.Down();
        stage.Pointer.Move(new(270, 100));
        stage.Pointer.Up();
        Assert.Equal("blue", SeenAt(100, 130));

        // As a flat picture the texture fills the view, red half on the left and blue half on the
        // right, even where no shirt was.
        kit.textureIsImage = true;
        Assert.Equal(("red", "blue"), (SeenAt(5, 150), SeenAt(195, 150)));

        kit.ClearTexture();
        Assert.Equal(("blue", "none"), (SeenAt(100, 130), SeenAt(5, 150)));
    }

    static Texture RedFrontAndBlueBack() => Texture.Draw(64, 32, canvas =>
    {
        canvas.Clear(Red);
        // Clear respects the clip, so the second colour covers only the right half.
        canvas.ClipRect(new SKRect(32, 0, 64, 32));
        canvas.Clear(Blue);
    });

    static string SeenAt(int x, int y)
    {
        // Update comes before Paint so that changes to the kit or pointer are in the picture.
        Stage.Instance.Update();
        return Texture.Draw(Side, Side, Stage.Instance.Paint).ReadPixels()[y * Side + x] switch
        {
            { Red: > 150, Blue: < 100 } => "red",
            { Red: < 100, Blue: > 150 } => "blue",
            _ => "none",
        };
    }
}
