namespace Flintmere.Playtest;

internal sealed partial class MonkeyMoves
{
    /// <summary>
    /// By control name. Without a bias the monkey would back out of everything before it had done anything.
    /// </summary>
    private static readonly Dictionary<string, float> s_appeal = new()
    {
        ["hud.quit"] = 0.05f,
        ["menu.quit"] = 0.05f,
        ["hud.leave"] = 0.2f,
        ["Decline"] = 0.5f,
        ["Pause"] = 0.3f,
        ["dev.console"] = 0.2f,
        ["menu.developer"] = 0.2f,
        ["workplace.demolish"] = 0.5f,
        ["tutorial.skip"] = 0.02f,
        ["menu.play"] = 6,
        ["menu.tutorial-yes"] = 3,
        ["menu.new-game"] = 2,
        ["menu.replay"] = 2,
        ["hud.save-replay"] = 2,
        ["hud.stop-replay"] = 0.05f,
        ["Resume"] = 8,
        ["BuildButton"] = 8,
        ["build.build"] = 10,
        ["Accept"] = 12,
        ["workplace.employ"] = 10,
        ["settlers.choose"] = 4,
        ["settlers.employ"] = 10,
        ["settlers.chooser-done"] = 4,
        ["workplace.explore"] = 6,
        ["workplace.effect-buy"] = 6,
        ["workplace.train-pick"] = 6,
        ["workplace.train"] = 10,
    };

    public static List<Control> Reachable() =>
        SceneDirector.Root.GetAllInChildren<Control>()
            .FindAll(control => control.IsUsable && GameDriver.IsUncovered(control.Box));

    public void Click(Control control)
    {
        note($"click {control.Owner.Path}");
        game.ClickAt(MiddleOf(control));
    }

    public void ClickControl()
    {
        if (PickControl() is not { } control)
        {
            ClickAnywhere();
            return;
        }

        // What a list has scrolled out of sight would otherwise hardly ever be met.
        if (control.Owner.GetInParents<ScrollView>() is { } list && random.Next(3) == 0)
        {
            control = Pick(list.Owner.GetAllInChildren<Control>());
            list.Reveal(control.Box);
        }

        Click(control);
    }

    /// <summary>Clicks what the tutorial points at, or its button.</summary>
    private void FollowThePresenter()
    {
        if (game.Guide.Target is { } target)
        {
            note($"click {target.Path} as told by {game.Saying}");
            game.ClickAt(UiCanvas.ScreenRect(target).Center);
        }
        else
        {
            ClickControl();
        }
    }

    private static Vector2 MiddleOf(Control control) => UiCanvas.ScreenRect(control.Box).Center;

    private Control? PickControl() => Reachable() is [_, ..] controls
        ? Pick(controls, control => s_appeal.GetValueOrDefault(control.Owner.Name, 1))
        : null;

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size.ToVector();

    private Vector2 AnyTarget() => random.Next(4) > 0 && PickControl() is { } control ? MiddleOf(control) : AnyPoint();

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        note($"click at {point} on {Input.HitTest(point)?.Path}");
        game.ClickAt(point);
    }

    /// <summary>A building, a settler, a pterodactyl: whatever on the map answers to the pointer.</summary>
    private void ClickInWorld()
    {
        // The last click may have asked for another scene.
        game.Step();
        if (!IsInGame || SceneDirector.Root.GetAllInChildren<HitMesh>() is not [_, ..] targets)
        {
            ClickControl();
            return;
        }

        var target =
            Pick(targets, target => target.Owner.GetInParents<IBuilding>() is null or IBuildingHouse ? 1 : 4).Owner;
        note($"click {target.Path}");
        var position = target.Position;
        game.LookAt(position);
        game.ClickWorld(position);
    }

    private void CarryToSite()
    {
        var carried = game.Carried;
        var sites = new BuildSites(carried.GetData()).All().Take(40).ToList();
        var site = sites.Count > 0 ? Pick(sites) : Vector3.Zero;
        note($"carry {carried.Owner.Name} to {site}");
        game.LookAt(site);
        var camera = Camera.Main!;
        var grip = new Vector3(0, 0.5f, 0);
        game.Drag(camera.WorldToScreen(carried.GetPosition() + grip), camera.WorldToScreen(site + grip));
    }

    private void ClickTwiceInOneFrame()
    {
        var first = AnyTarget();
        foreach (var point in new[] { first, random.Next(2) == 0 ? first : AnyTarget() })
        {
            note($"click within one frame on {Input.HitTest(point)?.Path}");
            game.QueuePointer(point, TouchPhase.Began);
            game.QueuePointer(point, TouchPhase.Ended);
        }

        // The engine takes one click a frame, so the second lands in the next, where a change by itself may hold it.
        game.Blindly(() => game.Step(2));
    }

    private void DragAnywhere()
    {
        var (from, to) = (AnyTarget(), AnyPoint());
        note($"drag from {from} on {Input.HitTest(from)?.Path} to {to}");
        game.Drag(from, to);
    }

    /// <summary>Reports and ceremonies open under a pointer that is still down.</summary>
    private void HoldWhileTimePasses()
    {
        var point = AnyTarget();
        note($"hold {Input.HitTest(point)?.Path}");
        game.QueuePointer(point, TouchPhase.Began);
        Wait(random.Next(1, 8));
        game.QueuePointer(point, TouchPhase.Ended);
        game.Step();
    }

    /// <summary>A second finger, or another button of the mouse, comes and goes while the first is down.</summary>
    private void UseTwoPointers()
    {
        var (first, second) = (AnyTarget(), AnyTarget());
        var moved = random.Next(2) == 0 ? second : AnyPoint();
        note($"two pointers on {Input.HitTest(first)?.Path} and {Input.HitTest(second)?.Path}");
        (Vector2 Point, TouchPhase Phase, int Pointer)[] steps =
        [
            (first, TouchPhase.Began, 0), (second, TouchPhase.Began, 1), (moved, TouchPhase.Moved, 1),
            (first, TouchPhase.Ended, 0), (moved, TouchPhase.Ended, 1),
        ];
        foreach (var (point, phase, pointer) in steps)
        {
            game.QueuePointer(point, phase, pointer);
            game.Step();
        }
    }

    private void TurnWheel()
    {
        var notches = random.Next(-6, 7);
        note($"wheel {notches}");
        InputQueue.MoveMouse(AnyTarget());
        game.TurnWheel(notches);
    }
}
