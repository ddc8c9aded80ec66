using Kalvora.Widgets;
using Raylib_cs;
using SkiaSharp;

namespace Kalvora.Desktop;

/// <summary>The native window, with Skia drawing on its GL context.</summary>
sealed class Window : IDisposable
{
    const int StencilBits = 8;
    const long TextureCacheBytes = 48 * 1024 * 1024;
    const float ShareOfMonitor = 0.85f;

    static readonly SKSizeI Smallest = new(1024, 576);
    static readonly SKSizeI Usual = new(1280, 720);

    readonly GRContext graphics;
    SKSurface? surface;
    SKSizeI surfaceSize;

    Window(GRContext graphics) => this.graphics = graphics;

    /// <summary>Only macOS counts a window in points that are more than a pixel.</summary>
    public float PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1;

    /// <summary>In pixels.</summary>
    public SKSizeI Size => new(InPixels(Raylib.GetScreenWidth()), InPixels(Raylib.GetScreenHeight()));

    public int MaxTextureSize => graphics.MaxTextureSize;

    /// <summary>None where Skia cannot draw on it.</summary>
    public static Window? Open()
    {
        Raylib.SetConfigFlags(Flags());
        StartFailure.Guard(() => Raylib.InitWindow(Usual.Width, Usual.Height, "Kalvora"));
        if (!Raylib.IsWindowReady() || GRContext.CreateGl() is not { } graphics)
            return null;

        graphics.SetResourceCacheLimit(TextureCacheBytes);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Smallest.Width, Smallest.Height);
        SetIcon();
        FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return new Window(graphics);
    }

    public void Draw(Action<SKCanvas> paint)
    {
        if (surface is null || surfaceSize != Size)
            ReplaceSurface();

        surface!.Canvas.Clear(Theme.Ground);
        paint(surface.Canvas);
        graphics.Flush();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Frees the pictures of a screen set that has gone: native memory, whose size the collector does not see.</summary>
    public void ForgetPictures()
    {
        GC.Collect();
        graphics.PurgeResources();
    }

    public void Dispose()
    {
        surface?.Dispose();
        graphics.Dispose();
        Raylib.CloseWindow();
    }

    static ConfigFlags Flags()
    {
        // Without AlwaysRunWindow, polling for input blocks while the window is minimised: no pause, and no closing.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        return OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags;
    }

    static void SetIcon()
    {
        if (OperatingSystem.IsMacOS())
            return;

        var icon = Raylib.LoadImageFromMemory(".png", File.ReadAllBytes(Assets.PathOf("images/app-icon.png")));
        Raylib.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new SKSizeI(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = SizeFor(room);
        Raylib.SetWindowSize(size.Width, size.Height);

        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)corner.X + (room.Width - size.Width) / 2, (int)corner.Y + (room.Height - size.Height) / 2);
    }

    /// <summary>Most of a large monitor, the usual size on a smaller one, and all of one that is smaller still.</summary>
    static SKSizeI SizeFor(SKSizeI monitor)
    {
        var filling = Math.Min((float)monitor.Width / Usual.Width, (float)monitor.Height / Usual.Height);
        var wanted = Math.Max(filling * ShareOfMonitor, Math.Min(filling, 1));
        var scale = Math.Max(wanted, (float)Smallest.Width / Usual.Width);
        return new SKSizeI((int)(Usual.Width * scale), (int)(Usual.Height * scale));
    }

    int InPixels(int points) => Math.Max(1, (int)(points * PixelsPerPoint));

    void ReplaceSurface()
    {
        surface?.Dispose();
        surfaceSize = Size;

        // Raylib sets the viewport when the window is resized, behind Skia's back.
        graphics.ResetContext();
        var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(
            surfaceSize.Width, surfaceSize.Height, sampleCount: 0, StencilBits, framebuffer);
        surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
