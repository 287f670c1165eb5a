/*
 * Checks how the camera answers keys, wheel, fingers and a published move request, on desktop and
 * handheld. View and Position look up Camera.Main at each use, so they need a running game and
 * follow that game's camera. A new game starts at the origin with a size of 14, half the height of
 * the view in world units, and the expected numbers build on that.
 */
namespace Flintmere.Tests;

public sealed class CameraTests
{
    private static Camera View => Camera.Main!;

    private static Vector2 Position => View.Owner.Position.XY();

    [Theory]
    [InlineData(1, Key.D)]
    [InlineData(3, Key.Right)]
    public void KeysPanHalfAScreenASecondAtEverySpeed(int speed, Key key)
    {
        using var game = Play.NewGame();
        M_PauseManager.SSetGameSpeed(speed);

        // Half a screen is 14 units, so two seconds give 28. Game speed 3 must not make it more.
        game.Press(key, seconds: 2);
        game.Run(1);

        Assert.Equal(28, Position.X, tolerance: 0.6);
    }

    [Fact]
    public void TheViewStaysOnTheMapAndWithinItsZoom()
    {
        using var game = Play.NewGame();

        // Thirty notches are more than the range holds in either direction, so the size stops at
        // 10 and then at 30.
        game.TurnWheel(30);
        Assert.Equal(10, View.Size);
        game.TurnWheel(-30);
        Assert.Equal(30, View.Size);
        // At size 30, eight seconds of panning would cover 240 units, so a result below 100 shows
        // that the map's edge held the view.
        game.Press(Key.W, seconds: 8);
        Assert.InRange(Position.Y, 80, 100);
    }

    [Fact]
    public void TheDesktopGlidesToWhereItIsSent()
    {
        using var game = Play.NewGame();

        M_EventsManager.SPublishEvent(new EventMoveSmoothCamera(new Vector3(40, 0, 0)));
        // After two frames the view must be under way, neither still at 0 nor already at 40.
        game.Step(2);
        Assert.InRange(Position.X, 1, 20);
        game.Run(2);
        Assert.Equal(40, Position.X, tolerance: 0.1);
    }

    [Theory]
    [InlineData(DeviceType.Desktop)]
    [InlineData(DeviceType.Handheld)]
    public void AnOpenScreenBlocksTheCamera(DeviceType device)
    {
        using var game = Play.NewGame(device: device);
        game.Click("MenuButton");

        game.Press(Key.D, seconds: 0.5f);
        game.TurnWheel(2);
        game.Drag(new Vector2(100, 300), new Vector2(200, 400));
        game.CloseScreens();
        // The extra time after closing would bring out any movement that had been stored up behind
        // the screen.
        game.Run(0.5f);

        Assert.Equal((Vector2.Zero, 14), (Position, View.Size));
    }

    [Fact]
    public void TheMapFollowsADraggingFinger()
    {
        using var game = Play.NewGame(device: DeviceType.Handheld);
        var (from, to) = (new Vector2(600, 300), new Vector2(800, 400));
        // This is the world point under the finger at the start; it must still be under the finger
        // when the drag ends.
        var held = View.ScreenToWorld(from);

        game.Drag(from, to);

        Assert.True(Vector3.Distance(held, View.ScreenToWorld(to)) < 0.01f);
    }

    [Fact]
    public void APinchZoomsAndLiftingOneFingerDoesNotJerkTheView()
    {
        using var game = Play.NewGame(device: DeviceType.Handheld);
        Touch(TouchPhase.Began, (0, 600));
        Touch(TouchPhase.Began, (1, 700));
        Touch(TouchPhase.Moved, (0, 599), (1, 701));
        // The fingers part evenly around x = 650, so the pinch zooms without also dragging the
        // view sideways.
        Touch(TouchPhase.Moved, (0, 499), (1, 801));
        Assert.Equal(14 - (100 / 110.15), View.Size, tolerance: 0.001);

        Touch(TouchPhase.Ended, (0, 499));
        // The finger that stays is far from the old midpoint of 650. Its tiny moves must not be
        // taken for a jump from there.
        Touch(TouchPhase.Moved, (1, 802));
        Touch(TouchPhase.Moved, (1, 803));
        Assert.Equal(Vector2.Zero, Position);

        void Touch(TouchPhase phase, params (int Finger, float X)[] fingers)
        {
            // All fingers are queued before the one step, so they arrive in the same frame.
            Array.ForEach(fingers, touch => InputQueue.Touch(touch.Finger, new Vector2(touch.X, 360), phase));
            game.Step();
        }
    }
}
