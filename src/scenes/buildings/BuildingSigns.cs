namespace Flintmere.Scenes;

/// <summary>The interface that belongs to a building on the map. Sizes are in art units.</summary>
internal static class BuildingSigns
{
    private const float Units = Sprite.UnitsPerWorldUnit;

    /// <summary>How far over the origin of a building's interface its marker is put, in world units.</summary>
    private const float MarkerHeight = 4;

    /// <param name="building">Is given its bars and panel.</param>
    /// <param name="shape">Its footprint.</param>
    /// <param name="height">The top of its drawing over the footprint's centre, in world units.</param>
    public static SceneObject Interface(BuildingBase building, BuildingShape shape, float height)
    {
        var front = -shape.Extent.Y / 2 * Units;
        var canvas = WorldCanvas(
                "Signs",
                Caption(out _).Named("Name").TextSized(26).Outlined().Pinned(Anchors.Center, y: front + 44),
                Bar(out building.buildingProgressSlider, 1, Theme.Orange, front).Named("Construction"),
                PlacementPanel().Pinned(Anchors.Center, y: front - 4, pivot: Anchors.Top).Hidden());
        if (building is BuildingJobCenter center)
        {
            canvas.Containing(Bar(out center.progressBarOfRetraining, 100, Theme.Teal, front).Named("Retraining"));
        }

        // The origin is set so that the marker floats at the roof, whatever the building's height.
        var origin = (height * 0.85f) - MarkerHeight;
        var group = new SceneObject(BuildingBase.UiGroupName).At(shape.Center.X, shape.Center.Y + origin);
        group.Containing(new SceneObject("Footprint").At(0, -origin).Containing(canvas));
        if (building is BuildingProd)
        {
            var popups = new SceneObject("Popups").At(0, MarkerHeight);
            group.Containing(popups.With(new UI_BuildingPopupSpawner { spawnPoint = popups }));
        }

        return group;
    }

    public static SceneObject WorkerMarker()
    {
        var bobber =
            new SceneObject("Bobber").Containing(WorldCanvas("Sign", Icon("icons/alert", 60).Pinned(Anchors.Center)));
        var bob = new AnimationClip("Bob", 1.2f)
        {
            Loops = true,
            Pose = time => bobber.LocalPosition = new Vector3(0, 0.3f * MathF.Abs(float.SinPi(time / 1.2f)), 0),
        };

        // It may hang over the building behind, and a click on it is meant for its own.
        bobber.Containing(OpensItsBuilding(Outline.Ellipse(new Vector2(1.8f))));
        return new SceneObject("Marker").With(new Animator(bob) { UseUnscaledTime = true }).Containing(bobber);
    }

    /// <summary>
    /// A surface in front of the buildings, for what hangs over a building: a click on it opens that building, even
    /// where the one behind reaches up under it.
    /// </summary>
    public static SceneObject OpensItsBuilding(Outline outline)
    {
        var surface = new SceneObject("Surface").At(0, 0, UT_BuildSystem.CarriedZ / 2);
        return surface.With(new HitMesh(outline), new ClickableObject { Func = OpenBuilding });

        void OpenBuilding()
        {
            if (!M_BuildingManager.SIsBuildingStarted())
            {
                surface.GetInParents<BuildingBase>()!.OnClick();
            }
        }
    }

    public static SceneObject PopupPool() => new SceneObject("BuildingPopups")
        .With(new M_BuildingPopupSpawner { popupTemplate = new ObjectTemplate("Popup", IncomePopup) });

    /// <summary>The stretch with which a finished building springs up.</summary>
    public static AnimationClip Pop(SceneObject body) => new("Pop", 0.5f)
    {
        Pose = time =>
        {
            var stretch = 0.14f * float.SinPi(time * 6) * (1 - (time / 0.5f));
            body.LocalScale = new Vector2(1 - (stretch / 2), 1 + stretch);
        },
    };

    private static UiObject Bar(out Slider slider, float max, Color color, float front) =>
        ProgressBar(out slider, max, color).Sized(130, 20).Pinned(Anchors.Center, y: front + 12).Untouchable().Hidden();

    private static UiObject PlacementPanel()
    {
        // The decline action is bound, because a placement begins by removing the listeners added at run time.
        var decline =
            GlyphButton("glyphs/close", Tone.Danger).Named("Decline").OnClick(M_BuildingManager.SAbortBuilding);
        var accept = GlyphButton("glyphs/tick", Tone.Main).Named("Accept").Tinted(Theme.Green);
        accept.With(new BarredWhileRefused(accept.Require<Image>(), accept.Find("Icon")!.Require<Image>()));
        return Row(decline, accept)
            .Named("BuildPanel")
            .Spaced(16)
            .With(
                new UI_BuildPanel { uiBtnAccept = accept.Require<Button>(), uiBtnDecline = decline.Require<Button>() })
            .With(new ScreenSized());
    }

    private static SceneObject IncomePopup()
    {
        const float Seconds = 1.6f;
        var popup = new UI_BuildingResourcePopup
        {
            spritePlus = Art.Get("icons/gain"),
            spriteMinus = Art.Get("icons/loss"),
            spriteFood = Art.Get("icons/food"),
            spriteTech = Art.Get("icons/research"),
        };
        var group = new UiGroup();
        var riser = new SceneObject("Riser").Containing(WorldCanvas(
            "Sign",
            Plate(Icon(out popup.imgLeft, 28), Icon(out popup.imgRight, 42), Icon(out popup.imgAdditional, 42))
                .Spaced(2)
                .Untouchable()
                .Pinned(Anchors.Center)
                .With(group)));
        popup.animator = new Animator(new AnimationClip("Rise", Seconds)
        {
            Pose = time =>
            {
                riser.LocalPosition = new Vector3(0, 2.2f * MathF.Sqrt(time / Seconds), 0);
                group.Opacity = Scalar.Clamp01(MathF.Min(time * 8, (Seconds - time) * 2.5f));
            },
            Cues = [new Cue(Seconds, popup.AnimOnFinished)],
        });
        return new SceneObject("Popup").With(popup, popup.animator).Containing(riser).Hidden();
    }

    /// <summary>A refused place turns the accept button red; with a bar for its tick it reads as "no entry".</summary>
    private sealed class BarredWhileRefused(Image face, Image glyph) : Component
    {
        private readonly Sprite _tick = Art.Get("glyphs/tick");
        private readonly Sprite _bar = Art.Get("glyphs/minus");

        protected override void OnFrame() => glyph.Sprite = face.Color == Theme.Green ? _tick : _bar;
    }

    /// <summary>Keeps buttons in the world as large as those of the screens, however far the camera is.</summary>
    private sealed class ScreenSized : Component
    {
        private const float Enlargement = 1.2f;

        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame() => Owner.LocalScale =
            new Vector2(Enlargement * Owner.GetInParents<UiCanvas>()!.ScaleFactor * Units / Camera.Main!.PixelsPerUnit);
    }
}
