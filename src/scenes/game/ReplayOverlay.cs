namespace Flintmere.Scenes;

/// <summary>Marks a game as a replay and keeps the player's hands off it until it ends or is stopped.</summary>
internal static class ReplayOverlay
{
    public static UiObject Compose(M_GameHelper game)
    {
        var banner = Plate(
            Icon("icons/replay", 40),
            Heading("menu.replay"),
            TextButton("hud.stop-replay", Tone.Main).OnClick(game.StopReplay))
            .Spaced(16)
            .Padded(new Insets(18, 10, 14, 14))
            .Pinned(Anchors.Bottom, y: 110);
        var shield = Layer("Shield")
            .Stretched(new Insets(0, 76, 0, 0))
            .With(new Fill { Color = Color.Clear, BlocksPointer = true });
        var overlay = Layer("ReplayOverlay", shield, banner).Hidden();
        return Layer("Replay", overlay).With(new UI_Overlay { overlay = overlay });
    }
}
