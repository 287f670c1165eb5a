/*
 * Builds the object tree of one building, with Compose as the way in. The root carries the logic,
 * the body under it carries whatever is drawn or clicked, and the ground collider and signs hang
 * beside the body. Compose first makes the component that fits the kind, attaches it and its
 * interface to the root, and only then lets AddWork, AddSite and, for a launch pad, RocketSetPiece
 * extend the body. That order matters, because these steps reach for owners and a build panel that
 * must already exist. Changes of look run through listeners on the building.
 */
namespace Flintmere.Scenes;

/// <summary>Composes the scene object of any building from its name, kind and shape.</summary>
internal sealed class BuildingRecipe(string name, BuildingType kind, BuildingShape shape)
{
    /// <summary>
    /// Negative offsets sort forward. The work overlay and the builder share this one, so both are
    /// drawn over the still picture or the site.
    /// </summary>
    private const float InFront = -0.01f;

    /// <summary>
    /// The order is a contract: FacingWater reads its looks by index in this order. The words also
    /// serve as art suffixes and as clip names.
    /// </summary>
    private static readonly string[] s_directions = ["north", "south", "east", "west"];

    /// <summary>
    /// A rocket building shows the bare pad art only as its picture and its building and ready
    /// sprites. Height, silhouette and the sprite used while moving still come from its own
    /// drawing.
    /// </summary>
    private Sprite Drawing => Art.Get(shape.CarriesRocket ? "rocket/pad" : $"buildings/{name}");

    /// <summary>The top of the drawing, in world units over the footprint's centre.</summary>
    private float Height =>
        MathF.Max(Art.Get($"buildings/{name}").PaintedArea.MaxY / Sprite.UnitsPerWorldUnit, shape.Extent.Y / 2);

    /// <summary>
    /// Kept after the first use, because tracing samples the drawing's alpha on a fine grid. Every
    /// building composed by this recipe shares the one outline.
    /// </summary>
    private Outline Silhouette => field ??= shape.Silhouette(Art.Get($"buildings/{name}"), Height);

    /// <summary>
    /// Runs anew for each building made from the template, so it creates fresh objects each time;
    /// only the outline, the raycast points and the art lookups come from outside the call.
    /// </summary>
    public SceneObject Compose()
    {
        var root = new SceneObject(name);
        var picture = new SpriteRenderer(Drawing);
        var building = NewBuilding();
        // The shape caches these points, so all buildings of this shape hold the same instance,
        // and a change made through one would show in the others.
        building.m_buildingPhysics = shape.Points;
        building.colorWhenMoving = Color.White.WithAlpha(0.85f);
        building.spriteOnMoving = Art.Get($"buildings/{name}");
        building.spriteWhenBuilding = building.spriteWhenReady = Drawing;

        // The body moves the origin from the middle cell to the footprint's centre. With size 2
        // the centre is (0, 1) and the extent (8, 4); at a height of 5 the drag box starts at (-4,
        // -2) and is 7 tall, so it ends at the roof.
        var body = new SceneObject("Body").At(shape.Center.X, shape.Center.Y).Containing(
            new SceneObject("Picture").With(picture),
            new SceneObject("Inside").With(new AI_DestInside()),
            new SceneObject("Surface").With(new HitMesh(Silhouette), new ClickableObject(), new DraggableObject
            {
                objectToDrag = root,
                useSpriteMesh = Outline.Box(
                    new Rect(-shape.Extent / 2, new Vector2(shape.Extent.X, (shape.Extent.Y / 2) + Height))),
            }));
        // Hangs on the root, not the body, so it adds the centre itself. The diamond is a tenth
        // smaller than the footprint, 7.2 by 3.6 for size 2, and stays clear of the edges shared
        // with neighbours.
        var ground = new SceneObject("Ground").With(new Collider(Outline.Diamond(shape.Extent * 0.9f, shape.Center)));
        root.With(building, new MapObstacleObject(), new AudioSource(),
            new SFX_Building { onBuilt = Sounds.Get("effects/building-finished") })
            .Containing(body, ground, BuildingSigns.Interface(building, shape, Height));

        AddWork(building, picture, body);
        AddSite(building, picture, body);
        // A shape that carries a rocket must belong to a PRODUCTION building, or the cast throws.
        if (shape.CarriesRocket)
        {
            RocketSetPiece.AddTo((BuildingProd)building, body);
        }

        return root;
    }

    /// <summary>
    /// Kinds without a class of their own fall through to BuildingWithEffect, the only one here
    /// that takes NeedsWorker from the shape.
    /// </summary>
    private BuildingBase NewBuilding() => kind switch
    {
        BuildingType.HOUSE => new BuildingHouse(),
        BuildingType.PRODUCTION => new BuildingProd(),
        BuildingType.EXPLORATION => new BuildingExploration(),
        BuildingType.JOB_CENTER => new BuildingJobCenter(),
        _ => new BuildingWithEffect { m_isWorkerRequired = shape.NeedsWorker, animateOnlyWhenEffect = true },
    };

    /// <summary>Adds the loop that shows the building at work, and the looks of one that faces the water.</summary>
    private void AddWork(BuildingBase building, SpriteRenderer picture, SceneObject body)
    {
        var overlay = new SpriteRenderer { SortOffset = InFront, Enabled = false };
        AnimationClip[] clips = [];
        // With neither a facing nor work art the clip list stays empty, yet the building still
        // gets an animator, so building.animator is set in every case.
        if (shape.Facing != Facing.None)
        {
            clips = [.. s_directions.Select(direction => FacingClip(direction, picture, overlay))];
        }
        else if (Art.Has($"work/{name}"))
        {
            clips = [AnimationClip.OfFrames("Work", overlay, Art.Sequence($"work/{name}"))];
        }

        var animator = building.animator = new Animator(clips) { Enabled = false };
        var work = new SceneObject("Work").With(overlay, animator);
        body.Containing(work);
        // The overlay starts disabled and follows this event, so its last frame doesn't stay over
        // the picture once work stops.
        building.onAnimationToggled.Bind(isRunning => overlay.Enabled = isRunning);
        if (shape.Facing == Facing.ByAnimation)
        {
            work.With(FacingWater(new DirectedBuildingAnim(), clips));
        }
        else if (shape.Facing == Facing.BySprite)
        {
            Sprite[] sprites = [.. s_directions.Select(direction => Art.Get($"buildings/{name}-{direction}"))];
            // Goes on the picture's own object, which is why the picture must be attached to the
            // body before AddWork runs.
            picture.Owner.With(FacingWater(new DirectedBuilding(), sprites));
            // Picks the loop that matches the sprite now shown: the east sprite is at index 2 and
            // plays "east". A sprite outside the list gives -1, which Math.Max turns into 0, so
            // "north" plays.
            building.onAnimationToggled.Bind(_ =>
                animator.Play(s_directions[Math.Max(0, Array.IndexOf(sprites, building.GetIcon()))]));
        }

        AnimationClip FacingClip(string direction, SpriteRenderer still, SpriteRenderer moving)
        {
            var drawing = Art.Get($"buildings/{name}-{direction}");
            var frames = Art.Sequence($"work/{name}-{direction}");
            return new AnimationClip(direction, frames.Duration)
            {
                Loops = true,
                Pose = time =>
                {
                    // The drawing has to outlast changes of state, which show the building's own sprites.
                    if (shape.Facing == Facing.ByAnimation)
                    {
                        building.SetSprite(still.Sprite = drawing);
                    }

                    moving.Sprite = frames.At(time);
                },
            };
        }
    }

    /// <summary>
    /// Needs at least four looks, ordered as in s_directions. T is a clip or a sprite, depending on
    /// how the building turns.
    /// </summary>
    private static DirectedLook<T> FacingWater<T>(DirectedLook<T> front, T[] looks)
        where T : class
    {
        (front.north, front.south, front.east, front.west) = (looks[0], looks[1], looks[2], looks[3]);
        front.targetTerrain = TerrainType.WATER;
        return front;
    }

    /// <summary>Adds the building site, which stands in for the picture during construction.</summary>
    private void AddSite(BuildingBase building, SpriteRenderer picture, SceneObject body)
    {
        var builder = new SpriteRenderer { SortOffset = InFront };
        var site = new SceneObject("Site").With(new SpriteRenderer(Art.Get($"buildings/site-{shape.Size}")))
            .Hidden().Containing(
            new SceneObject("Builder").With(builder,
                new Animator(AnimationClip.OfFrames("Build", builder, Art.Sequence("work/site")))));
        // Waits disabled until the building is finished. It scales the body, so picture and site
        // stretch while the ground collider and the signs keep their size.
        var pop = new Animator(BuildingSigns.Pop(body)) { Enabled = false };
        body.With(pop).Containing(site);
        // Site and picture are switched together, so that exactly one of them shows after any
        // change of state.
        building.AddListenerStateChanged((_, state) =>
        {
            site.SetActive(state == BuildingState.BUILDING);
            picture.Enabled = state != BuildingState.BUILDING;
        });
        building.AddListenerOnBuilt(_ => pop.Enabled = true);
        building.GetBuildPanel().Owner.With(new PlacementSound(building));
    }

    /// <summary>Sits on the build panel, which goes away when the building is put down.</summary>
    private sealed class PlacementSound(IBuilding building) : Component
    {
        /// <summary>
        /// The panel is also hidden when a placement is called off, so the state is checked: the
        /// sound plays only if construction has begun.
        /// </summary>
        protected override void OnDisabled()
        {
            if (building.GetState() == BuildingState.BUILDING)
            {
                M_AudioManager.SPlaySecondarySFX(Sounds.Get("effects/building-placed"), 0);
            }
        }
    }
}
