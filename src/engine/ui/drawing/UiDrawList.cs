namespace Holdout.Engine;

/// <summary>Flattens every screen into quads for the renderer.</summary>
public static class UiDrawList
{
    // Outlines and text that has no box may reach beyond their rectangle.
    private const float CullMargin = 48;

    private static readonly Brush Brush = new();

    /// <summary>From the back to the front; valid until the next call.</summary>
    /// <param name="share">How far the picture is from the previous tick to the latest, 0..1.</param>
    public static ReadOnlySpan<UiQuad> Build(float share = 1)
    {
        Brush.Clear();
        for (var i = 0; i < UiScreen.All.Count; i++)
            Paint(UiScreen.All[i].Node, new(Matrix3x2.Identity, Screen.Area, Colour.White), share);
        (Brush.ToScreen, Brush.Clip, Brush.Tint) = (Matrix3x2.Identity, Screen.Area, Colour.White);
        for (var i = 0; i < Overlay.All.Count; i++)
            Overlay.All[i].Paint(Brush);
        return Brush.Quads;
    }

    private static void Paint(Node node, Inherited state, float share)
    {
        if (node.OwnRect is { } rect)
        {
            state = Through(rect, state, share);
            if (state.Tint.A <= 0 || state.Clip.IsEmpty)
                return;
            if (rect.Widget is { IsRunning: true, Alpha: > 0 } widget)
                Paint(widget, state);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active && children[i].OwnRect is not { IsScreen: true })
                Paint(children[i], state, share);
        }
    }

    private static void Paint(Widget widget, in Inherited state)
    {
        var (area, toScreen) = (widget.Rect.Area, widget.Rect.ToScreen * state.Warp);
        if (toScreen.GetDeterminant() == 0 || area.Mapped(toScreen).Inset(-CullMargin).Overlap(state.Clip).IsEmpty)
            return;
        (Brush.ToScreen, Brush.Clip, Brush.Tint) = (toScreen, state.Clip, state.Tint);
        widget.Paint(Brush, area);
    }

    private static Inherited Through(UiRect rect, Inherited state, float share)
    {
        if (rect.Fader is { IsRunning: true } fader)
            state.Tint *= Colour.White.WithAlpha(fader.Alpha);
        if (rect.Ornament is { IsRunning: true } ornament)
        {
            var (alpha, warp) = ornament.At(share, rect.OnScreen.Centre);
            (state.Tint, state.Warp) = (state.Tint * Colour.White.WithAlpha(alpha), warp * state.Warp);
        }
        if (rect.Glides)
            state.Warp *= Matrix3x2.CreateTranslation(rect.Glide.Lag(rect.Node.Position.XY, share));
        if (rect.Control is { IsRunning: true, Reacts: true } control)
        {
            state.Tint *= control.Tint;
            if (control.Swell != 1)
                state.Warp = Matrix3x2.CreateScale(control.Swell, rect.OnScreen.Centre) * state.Warp;
        }
        if (rect.Clips)
            state.Clip = state.Clip.Overlap(rect.Area.Mapped(rect.ToScreen * state.Warp));
        return state;
    }

    /// <param name="Warp">A shift of the picture alone, which neither the rules nor the pointer see.</param>
    private record struct Inherited(Matrix3x2 Warp, ScreenRect Clip, Colour Tint);
}
