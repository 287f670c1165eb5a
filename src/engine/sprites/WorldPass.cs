using System.Runtime.InteropServices;

namespace Flintmere.Engine;

/// <summary>Gathers what one picture of the world shows, sorts it and draws it.</summary>
public sealed class WorldPass
{
    private static readonly WorldPass s_pass = new();

    private readonly List<Item> _items = [];
    private readonly List<ulong> _keys = [];
    private readonly BatchPlanner _planner = new();
    private IViewCover? _cover;

    private WorldPass()
    {
    }

    /// <summary>The visible part of the world.</summary>
    public Rect View { get; private set; }

    public Matrix3x2 WorldToScreen { get; private set; }

    /// <summary>The camera's tint, which custom drawing applies itself.</summary>
    public Color Tint { get; private set; }

    public bool IsVisible(Rect world, SortLayer layer) =>
        View.Overlaps(world) && (layer >= SortLayer.Fog || _cover is null || !_cover.Covers(world));

    /// <summary>Adds a sprite unless it is out of sight. The matrix places its pivot and is in world units.</summary>
    public void Add(Sprite sprite, in Matrix3x2 toWorld, Color color, SortLayer layer, int order, float sortY)
    {
        var artToWorld = Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit) * toWorld;
        if (color.A > 0 && IsVisible(sprite.PaintedArea.Transform(artToWorld), layer))
        {
            Add(new Item(sprite, artToWorld * WorldToScreen, color * Tint, null), layer, order, sortY);
        }
    }

    /// <summary>Gives the renderer a turn to draw by itself, at its layer and order.</summary>
    public void AddCustom(WorldRenderer renderer, float sortY = 0) =>
        Add(new Item(null, default, default, renderer), renderer.Layer, renderer.Order, sortY);

    internal static void Draw(Camera camera, DrawList list)
    {
        s_pass.Collect(camera);
        s_pass.DrawSorted(list);
    }

    private void Collect(Camera camera)
    {
        View = camera.View;
        WorldToScreen = camera.WorldToScreenMatrix;
        Tint = camera.PostEffect?.Tint ?? Color.White;
        _cover = camera.Cover;
        var renderers = WorldRenderer.Running;
        renderers.Compact();
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i]?.Collect(this);
        }
    }

    private void DrawSorted(DrawList list)
    {
        _keys.Sort();
        GroupByTexture();
        var items = CollectionsMarshal.AsSpan(_items);
        foreach (var key in _keys)
        {
            ref var item = ref items[(int)(key & 0xFFFFFF)];
            if (item.Sprite is { } sprite)
            {
                list.DrawSprite(sprite, item.ToScreen, item.Color);
            }
            else
            {
                item.Custom!.DrawCustom(this, list);
            }
        }

        _items.Clear();
        _keys.Clear();
        _cover = null;
    }

    // The keys become batch, place in depth and index: the picture stays the same, with fewer changes of texture.
    private void GroupByTexture()
    {
        var toShares = Matrix3x2.CreateScale(Vector2.One / Display.Size.ToVector());
        _planner.Begin();
        for (var place = 0; place < _keys.Count; place++)
        {
            var index = _keys[place] & 0xFFFFFF;
            var item = _items[(int)index];
            var batch = item.Sprite?.ImageFor(DrawList.ScaleOf(item.ToScreen)) is { } image
                ? _planner.Place(image.Texture, image.Area.Transform(item.ToScreen * toShares))
                : _planner.PlaceBarrier();
            _keys[place] = ((ulong)batch << 44) | ((ulong)place << 24) | index;
        }

        _keys.Sort();
    }

    // One integer sorts it all: layer, order, descending y, and the item's index, which keeps ties in place.
    private void Add(Item item, SortLayer layer, int order, float sortY)
    {
        var rank = (ulong)(Math.Clamp(order, -2048, 2047) + 2048);
        var depth = (ulong)Math.Clamp((8192 - sortY) * 1024.0, 0, 0xFFFFFF);
        _keys.Add(((ulong)layer << 60) | (rank << 48) | (depth << 24) | (uint)_items.Count);
        _items.Add(item);
    }

    private readonly record struct Item(Sprite? Sprite, Matrix3x2 ToScreen, Color Color, WorldRenderer? Custom);
}
