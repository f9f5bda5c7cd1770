using FowlPlay.Engine;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Shell.Platform;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// The desktop window: opens it, then draws each frame of an engine (sky, 3D, canvases,
/// immediate-mode interface, overlay) and saves screenshots.
/// </summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>Smallest window size allowed.</summary>
    public const int MinWidth = WindowSettings.MinWidth, MinHeight = WindowSettings.MinHeight;

    private static readonly Color NoCameraBackground = new(28, 34, 44, 255);

    private readonly FontAtlas _font;
    private readonly Texture2D _shapes;
    // Made for the first frame with a camera: its shaders and shadow map are not needed by a menu.
    private SceneRenderer? _scene;
    private readonly InterfaceRenderer _interface = new();
    private readonly DrawList _drawList = new();
    private readonly Painter2D _painter;
    private readonly Platform.LoadTidy _tidy = new(() => FowlPlay.Game.Content.Sounds.GameSounds.IsPreparing);
    private GameEngine? _lastEngine;
    private readonly bool _fullscreen;
    private int _windowedWidth, _windowedHeight;
    private bool _shown, _disposed;

    /// <summary>Opens the window (resizable) and loads the font.</summary>
    public GameWindow(WindowSettings settings)
        : this(settings, null)
    {
    }

    /// <summary>
    /// Opens the window with a font atlas whose rasterising began earlier (see <see cref="FontRaster.StartAsync"/>);
    /// without one it starts rasterising now, while the window opens. With <paramref name="hidden"/> the
    /// window stays unseen until <see cref="Show"/>.
    /// </summary>
    public GameWindow(WindowSettings settings, Task<FontRaster>? font, bool hidden = false)
    {
        font ??= FontRaster.StartAsync(FontAtlas.BaseSize);
        var flags = ConfigFlags.ResizableWindow;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        if (settings.Vsync) flags |= ConfigFlags.VSyncHint;
        if (settings.Msaa) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Math.Max(settings.Width, MinWidth), Math.Max(settings.Height, MinHeight), settings.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window did not open (is there a display?).");
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        // Escape is the game's back key, not raylib's quit key.
        Raylib.SetExitKey(KeyboardKey.Null);
        _windowedWidth = Raylib.GetScreenWidth();
        _windowedHeight = Raylib.GetScreenHeight();
        _font = new FontAtlas(font.GetAwaiter().GetResult());
        // Panels and outlines sample a white texture of the pictures' kind, so they share the pictures' shader.
        _shapes = PictureTexture.White();
        Raylib.SetShapesTexture(_shapes, new Rectangle(0, 0, _shapes.Width, _shapes.Height));
        _painter = new Painter2D(_font);
        _fullscreen = settings.Fullscreen;
        if (!hidden) Show();
    }

    /// <summary>Shows a window opened hidden, full screen when it was asked for; nothing when it shows already.</summary>
    public void Show()
    {
        if (_shown) return;
        _shown = true;
        if (Raylib.IsWindowState(ConfigFlags.HiddenWindow)) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (_fullscreen) ToggleFullscreen();
    }

    /// <summary>True once the window's close button was pressed.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Current render width in pixels.</summary>
    public int Width => Raylib.GetRenderWidth();

    /// <summary>Current render height in pixels.</summary>
    public int Height => Raylib.GetRenderHeight();

    /// <summary>True while the window covers its monitor.</summary>
    public bool IsFullscreen => Raylib.IsWindowFullscreen();

    /// <summary>What the last frame drew.</summary>
    public RenderStats Stats { get; } = new();

    /// <summary>Extra 2D drawn after everything else, or null.</summary>
    public Action<Painter2D>? DrawOverlay { get; set; }

    /// <summary>Switches between fullscreen at the monitor's size and the last windowed size.</summary>
    public void ToggleFullscreen()
    {
        if (!IsFullscreen)
        {
            _windowedWidth = Raylib.GetScreenWidth();
            _windowedHeight = Raylib.GetScreenHeight();
            int monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            Raylib.ToggleFullscreen();
        }
        else
        {
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize(_windowedWidth, _windowedHeight);
        }
    }

    /// <summary>Draws one frame of the engine and shows it.</summary>
    public void DrawFrame(GameEngine engine)
    {
        _lastEngine = engine;
        Raylib.BeginDrawing();
        Render(engine);
        Raylib.EndDrawing();
        _tidy.EndFrame(engine.Scenes.Active);
    }

    /// <summary>Writes the last drawn frame to a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        // What is left in the back buffer after a swap is undefined, so draw the same frame again and read it before any swap.
        Rlgl.LoadIdentity();
        if (_lastEngine is not null) Render(_lastEngine);
        else Raylib.ClearBackground(NoCameraBackground);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null) Directory.CreateDirectory(folder);
            if (!Raylib.ExportImage(image, path)) throw new IOException($"Could not write the screenshot {path}.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _interface.Dispose();
        _scene?.Dispose();
        _font.Dispose();
        Raylib.UnloadTexture(_shapes);
        Raylib.CloseWindow();
    }

    // Each inset starts by clearing its rectangle inside a scissor, which the GL driver does by drawing, with
    // shaders llvmpipe builds at their first use: 6–10 ms in the frame that shows the first kill view. One pixel
    // cleared so as the renderer is made, with the level, pays that ahead; this frame's own clear covers it.
    private static SceneRenderer MakeScene()
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, 1, 1);
        Raylib.ClearBackground(NoCameraBackground);
        Rlgl.DisableScissorTest();
        return new SceneRenderer();
    }

    private void Render(GameEngine engine)
    {
        int width = Width, height = Height;
        Stats.Reset();
        _painter.Width = width;
        _painter.Height = height;
        _drawList.Collect(engine);
        // Clearing also resets depth, which the sky (drawn as 2D) leaves alone.
        Raylib.ClearBackground(NoCameraBackground);
        // Once made it draws every frame, cameras or not, so it lets go of meshes a menu no longer shows.
        if (_scene is not null || _drawList.Camera is not null || _drawList.Insets.Count > 0) (_scene ??= MakeScene()).Draw(_drawList, engine.Scenes.Active, width, height, Stats);
        Stats.InterfaceItems += _interface.Draw(engine, _painter);
        Stats.InterfaceItems += ImmediateGuiRenderer.Draw(engine.Gui, _painter);
        DrawOverlay?.Invoke(_painter);
        // llvmpipe runs a frame whose 3D is not followed by any 2D about a quarter slower; a clear pixel avoids that.
        if (Stats.InterfaceItems == 0) _painter.FillRect(new Rect(0f, 0f, 1f, 1f), new Color32(0, 0, 0, 1));
    }
}
