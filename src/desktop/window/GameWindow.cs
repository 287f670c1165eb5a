namespace Flintmere.Desktop;

/// <summary>The program's one window. SDL lives as long as it does.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Flintmere";

    private const int Width = 1280;
    private const int Height = 720;
    private const float IconPixels = 128;

    public GameWindow()
    {
        SDL_SetAppMetadata(Title, App.Version, "flintmere");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        PlatformException.ThrowUnless(
            SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO),
            "There is no display to open a window on");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, Width, Height, flags);
        PlatformException.ThrowUnless(Handle is not null, "The window cannot be opened");
        SDL_SetWindowMinimumSize(Handle, Width / 2, Height / 2);
    }

    public SDL_Window* Handle { get; }

    /// <summary>As the platform counts them: 96 on a screen that it does not scale.</summary>
    public float DotsPerInch => 96 * SDL_GetWindowDisplayScale(Handle);

    public Int2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Int2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// Only while a field is being typed in; otherwise an input method would swallow the camera keys.
    /// </summary>
    public bool AcceptsText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            }
        }
    }

    public void Show()
    {
        FitToDisplay();
        SDL_ShowWindow(Handle);
    }

    /// <summary>From the window's own units, y down, to the engine's pixels, y up.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Y - (y * density));
    }

    public void SetIcon(string address)
    {
        var sprite = Art.Get(address);
        var (page, uv, _, _) = sprite.ImageFor(IconPixels / sprite.Size.X);
        var (left, top) = (Scalar.Round(uv.X * page.Width), Scalar.Round(uv.Y * page.Height));
        var (width, height) = (Scalar.Round(uv.Width * page.Width), Scalar.Round(uv.Height * page.Height));
        fixed (byte* corner = &page.Pixels[((top * page.Width) + left) * 4])
        {
            var icon = SDL_CreateSurfaceFrom(width, height, TextureUpload.Format, (nint)corner, page.Width * 4);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // Where windows are measured in pixels (X11, Windows), one on a dense screen has to be enlarged by hand.
    private void FitToDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &room))
        {
            return;
        }

        var largest = MathF.Min(room.w / (float)Width, room.h / (float)Height);
        var scale = MathF.Min(SDL_GetWindowDisplayScale(Handle) / SDL_GetWindowPixelDensity(Handle), largest);
        if (scale is > 0 and not 1)
        {
            var (width, height) = (Scalar.Round(Width * scale), Scalar.Round(Height * scale));
            SDL_SetWindowSize(Handle, width, height);
            SDL_SetWindowPosition(Handle, room.x + ((room.w - width) / 2), room.y + ((room.h - height) / 2));
        }
    }
}
