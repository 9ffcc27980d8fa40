using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Holdout.Desktop;

/// <summary>The native window with its OpenGL context. A process has one.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string IconPath = "UI/WindowIcon";

    private const string Title = "Holdout";
    private const int StartHeight = 720;
    private const double SlowFrameSeconds = 0.028;
    private const int MostSlowFrames = 30;
    private const int WindowDepthBits = 24;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly WindowInput input = new();
    private readonly bool hasDepth;
    private int slowFrames;

    /// <param name="hidden">For taking pictures only.</param>
    /// <exception cref="DisplayException"/>
    public GameWindow(bool fullScreen = false, bool hidden = false)
    {
        NativeHeap.SuitTheRenderer();

        // Without a display the library would fall back to a window that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException("Holdout needs a display, and could not open one.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // A depth buffer lets a picture that needs no passes afterwards be drawn straight onto the window.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, WindowDepthBits);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0)
            | (fullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        window = SDL_CreateWindow(Title, StartHeight * Screen.Width / Screen.Height, StartHeight, flags);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new DisplayException($"Holdout needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        Gpu.Attach(name => SDL_GL_GetProcAddress(name));
        int depthBits;
        hasDepth = SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, &depthBits) && depthBits > 0;
        SDL_GL_SetSwapInterval(hidden ? 0 : 1);
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    public bool IsClosing { get; private set; }

    /// <summary>The player has changed the window's size or whole-screen state since this was last cleared.</summary>
    public bool HasMoved { get; set; }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The largest rectangle of the game's shape that fits, in real pixels; the rest is bars.</summary>
    private Destination Picture
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            var size = Vector2.Max(Vector2.One, Screen.Size * MathF.Min((float)width / Screen.Width, (float)height / Screen.Height));
            var (shownWidth, shownHeight) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
            return new Destination(0, (width - shownWidth) / 2, (height - shownHeight) / 2, shownWidth, shownHeight, hasDepth);
        }
    }

    public void SetIcon(Texture texture)
    {
        using SKBitmap icon = Renderer.Photograph(texture);
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>As if the player had closed it. Any thread may call this.</summary>
    public void Close() => IsClosing = true;

    /// <summary>Its size in the desktop's units, and whether it fills the screen or is minimised.</summary>
    public WindowPlace Place
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            var flags = SDL_GetWindowFlags(window);
            return new(width, height, flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN), flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED));
        }
    }

    /// <summary>Gives the window a size kept from before, shrunk to fit the desktop it is on now.</summary>
    public void Restore(int width, int height, bool fullScreen)
    {
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room))
            (width, height) = (Math.Min(width, room.w), Math.Min(height, room.h));
        if (width >= Screen.Width / 4 && height >= Screen.Height / 4)
            SDL_SetWindowSize(window, width, height);
        if (fullScreen)
            SDL_SetWindowFullscreen(window, true);
    }

    /// <summary>Whether a message box of the system is up. It holds the main thread until it is closed, so the game cannot end meanwhile.</summary>
    public static bool IsAsking => asking > 0;

    private static volatile int asking;

    /// <summary>Shows a message box over the window, or on its own where there is no window.</summary>
    public static void Alert(string message, GameWindow? over = null)
    {
        asking++;
        try
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, BoxText.Wrap(message), over is null ? null : over.window);
        }
        finally
        {
            asking--;
        }
    }

    /// <summary>Passes what the player has done to the game's input queue.</summary>
    public void TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                IsClosing = true;
            else if (IsFullScreenKey(happened))
                SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
            else
                input.Take(happened, this);
            HasMoved |= happened.Type is SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN
                or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN;
        }

        // An input method must only have the keys while a text box wants them.
        var isTyping = TextBox.Focused != null;
        if (isTyping != SDL_TextInputActive(window))
            _ = isTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        if (Mouse.CursorHidden == SDL_CursorVisible())
            _ = Mouse.CursorHidden ? SDL_HideCursor() : SDL_ShowCursor();
    }

    /// <param name="share">0 shows the tick before the last, 1 the last.</param>
    public void Show(float share = 1)
    {
        var began = Stopwatch.GetTimestamp();
        Renderer.Draw(Picture, share);
        SDL_GL_SwapWindow(window);
        Renderer.Passes?.End("swap");
        slowFrames = Math.Max(0, slowFrames + (Stopwatch.GetElapsedTime(began).TotalSeconds > SlowFrameSeconds ? 1 : -1));
        Renderer.IsStrained |= slowFrames > MostSlowFrames;
    }

    /// <summary>The bench's measure in place of the game's picture. It counts for nothing in the window's own judgement of its speed.</summary>
    public void ShowBare()
    {
        Renderer.DrawBare(Picture);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws the picture, or the bench's bare scene, and answers it as it was drawn, before it is shown.</summary>
    public SKBitmap ShowAndRead(bool bare = false)
    {
        var picture = Picture;
        if (bare)
            Renderer.DrawBare(picture);
        else
            Renderer.Draw(picture, 1);
        var drawn = Renderer.Read(picture);
        SDL_GL_SwapWindow(window);
        return drawn;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>From a place in the window to the game's fixed screen.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var picture = Picture;
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        return new Vector2((pixel.X - picture.X) / picture.Width, 1 - (pixel.Y - picture.Y) / picture.Height) * Screen.Size;
    }

    private static bool IsFullScreenKey(in SDL_Event happened) =>
        happened.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !happened.key.repeat;
}
