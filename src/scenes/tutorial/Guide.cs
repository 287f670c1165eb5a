namespace Flintmere.Scenes;

/// <summary>Makes the current lesson's remarks, with the presenter, his bubble, the spotlight and the arrows.</summary>
public sealed class Guide : Component
{
    private const int LeanStock = 100;

    /// <summary>Seconds between his looks at what lies behind him; a notice or a window may have come or gone.</summary>
    private const float LookEvery = 0.25f;

    /// <summary>Where the presenter stands, from the lower left corner.</summary>
    private static readonly Vector2 s_presenterRoom = new(280, 340);

    private static readonly Remark s_detour = new("tutorial.detour") { Target = "Close", Highlights = false };

    private readonly Spotlight _spotlight = new();
    private readonly Clutter _clutter = new();
    private readonly Reach _reach = new();
    private readonly TUT_ShowArrowAtBuilding _buildingArrow =
        new() { arrowTemplate = new("BuildingArrow", ArrowOverBuilding.Compose) };
    private readonly UI_DudeNext _nextPose = new();
    private readonly UI_DudeHide _exit = new();
    private Remark[] _remarks = [];
    private bool _isPresenterOut;
    private bool _isHoldingCalendar;
    private bool _hasWorkBegun;
    private Moment _lookedAt;
    private Moment _placedFor;
    private float _nextLook;

    /// <summary>What is being said, if anything.</summary>
    public Remark? Current { get; private set; }

    /// <summary>The control that is pointed at.</summary>
    public UiObject? Target { get; private set; }

    public bool IsTeaching => _remarks.Length > 0;

    /// <summary>The remark is still being typed out.</summary>
    public bool IsSpeaking => Current is not null && Bubble.Words.IsPlaying();

    internal SpeechBubble Bubble { get; } = new();

    /// <summary>The player has asked to go straight to the last lesson.</summary>
    internal bool IsSkipping { get; private set; }

    internal UiObject Compose()
    {
        Bubble.Skip.Clicked.Bind(() => IsSkipping = true);
        Bubble.Words.OnTypewriterCompleted = CheerAfterLastWord;
        var arrow = new SceneObject("BuildingPointer").With(_buildingArrow).Hidden();
        return Layer("Guide", _spotlight.Box, Bubble.Box, arrow).With(this, _nextPose, _exit);
    }

    internal void Teach(Remark[] remarks) => _remarks = remarks;

    internal void Leave()
    {
        _remarks = [];
        Give(null, null);
        HoldCalendar(false);
    }

    protected override void OnFrame()
    {
        if (!IsTeaching)
        {
            return;
        }

        // Nobody starves because the chief reads slowly.
        _hasWorkBegun |= Village.IsStaffed(Village.Berries);
        HoldCalendar(!_hasWorkBegun || M_GameplayResources.SGetFood() < LeanStock);

        // The parting words stay over a screen that the player opened, to build from at once. One that came by itself,
        // as a report does, is read first, and whoever was reaching for something else finds no last button there.
        var screen = Village.OpenScreen;
        var mayPart = !M_ScreenManager.SIsShownByItself();
        foreach (var remark in _remarks)
        {
            if ((remark.Screen == screen || (remark.IsLast && mayPart)) && remark.When?.Invoke() != false
                && TryGive(remark))
            {
                return;
            }
        }

        if (screen is null || !TryGive(s_detour))
        {
            Give(null, null);
        }
    }

    // Unlike a search of the whole scene, this one does not wade through the forests.
    private static UiObject? FindShown(SceneObject root, string path)
    {
        if (root.Find(path) is UiObject { IsActive: true } found)
        {
            return found;
        }

        foreach (var child in root.Children)
        {
            if (child.IsActiveSelf && FindShown(child, path) is { } deeper)
            {
                return deeper;
            }
        }

        return null;
    }

    private bool TryGive(Remark remark)
    {
        var target = remark.Target is { } path ? Locate(path) : remark.Pick?.Invoke();
        if (target is null && (remark.Target is not null || remark.Pick is not null))
        {
            return false;
        }

        Give(remark, target);
        return true;
    }

    private UiObject? Locate(string path) =>
        Current?.Target == path && Target is { IsActive: true }
            ? Target
            : FindShown(Owner.GetInParents<UiCanvas>()!.Owner, path);

    private void Give(Remark? remark, UiObject? target)
    {
        var isNew = !ReferenceEquals(remark, Current);
        var isOnMap = Village.OpenScreen is null;
        (Current, Target) = (remark, target);
        if (isNew)
        {
            PointAtBuilding(remark?.Building);
            target?.GetInParents<ScrollView>()?.Reveal(target);
        }

        // Looking around is dear, so he does it when the scene changes, while what he points at moves, and a few
        // times a second.
        var settled = target is null ? default : Clutter.Settled(target);
        var scene = new Moment(remark, target, Village.OpenScreen, settled, Box.Rect.Size);
        var looks = !scene.IsLike(_lookedAt) || Clock.RealTime >= _nextLook;
        _reach.Watch();
        if (looks)
        {
            var (isNewWords, isNewScreen) = (!scene.IsSameTalk(_lookedAt), scene.Screen != _lookedAt.Screen);
            (_lookedAt, _nextLook) = (scene, Clock.RealTime + LookEvery);
            _reach.Follow(Box, Bubble, _clutter, isNewWords, isNewScreen);
            _clutter.Gather(Box);
        }

        if (target is null)
        {
            _spotlight.Hide();
        }
        else
        {
            _spotlight.Show(target, remark!, isOnMap, looks ? _clutter : null);
        }

        if (looks && TakesPlace(scene))
        {
            var place = Bubble.Place;
            _reach.Settle(isSceneNew: !scene.IsLike(_placedFor));
            _placedFor = scene;
            Speak(remark, isNew, isOnMap);
            _clutter.Keep();

            // A jump that follows a change by itself belongs to it, so a press is held back from the jump on.
            if (Bubble.Place != place && !Input.IsSteady)
            {
                Input.NoteChange();
            }
        }
    }

    private void Speak(Remark? remark, bool isNew, bool isOnMap)
    {
        Bubble.Box.SetActive(remark is not null);
        var isOut = false;
        if (remark is not null)
        {
            if (isNew)
            {
                Bubble.Say(remark, offersSkip: !Array.Exists(_remarks, static taught => taught.IsLast));
            }

            var spotlit = Target is null ? default : _spotlight.Area;
            var stage = new Rect(Box.Rect.Min, s_presenterRoom);
            var mayStandOut = isOnMap && !stage.Overlaps(spotlit) && _clutter.IsClear(stage);
            var face = Art.Get(Presenter.Drawings[(int)remark.Pose]);
            isOut = Bubble.PlaceClearOf(_clutter, _reach.Areas, spotlit, mayStandOut, face);
        }

        if (!isNew && isOut == _isPresenterOut)
        {
            return;
        }

        if (isOut)
        {
            M_DudeWidgetManager.SGoto((int)remark!.Pose);
        }
        else if (_isPresenterOut)
        {
            _exit.Trigger();
        }

        _isPresenterOut = isOut;
    }

    // He takes his place anew when the scene or what lies behind him changes, never because the hand alone has
    // moved. A hand on his bubble keeps it where it is while his words stay, also while what he points at is still on
    // its way, so that nothing slips from under a hand that is about to click it; he moves once it has left.
    private bool TakesPlace(Moment scene)
    {
        if (scene.Remark is not null && scene.IsSameTalk(_placedFor) && IsUnderHand(Bubble.Box))
        {
            return false;
        }

        return !scene.IsLike(_placedFor) || (scene.Remark is not null && !_clutter.IsAsKept);
    }

    private static bool IsUnderHand(UiObject box)
    {
        if (IsOver(Input.MousePosition))
        {
            return true;
        }

        foreach (var touch in Input.Touches)
        {
            if (IsOver(touch.Position))
            {
                return true;
            }
        }

        return false;

        bool IsOver(Vector2 point) => UiCanvas.HitTest(point) is { } hit && (hit == box || hit.IsUnder(box));
    }

    // He points while he speaks, and cheering is the pose after that.
    private void CheerAfterLastWord()
    {
        if (_isPresenterOut && Current is { IsLast: true })
        {
            _nextPose.Trigger();
        }
    }

    private void PointAtBuilding(int? templateId)
    {
        _buildingArrow.DestroyArrow();
        _buildingArrow.Owner.SetActive(false);
        if (templateId is { } id && Village.Find(id) is { } building)
        {
            _buildingArrow.buildingId = id;
            _buildingArrow.Owner.SetActive(true);
            M_EventsManager.SPublishEvent(new EventMoveSmoothCamera(building.GetPosition()));
        }
    }

    // Only the calendar waits; builders and settlers carry on. Any resume sets it going, so the hold is renewed.
    private void HoldCalendar(bool holds)
    {
        if (holds)
        {
            M_GameplayResources.GetInstance().Pause();
        }
        else if (_isHoldingCalendar)
        {
            M_PauseManager.SResumeGameWorld(GetHashCode());
        }

        _isHoldingCalendar = holds;
    }
}
