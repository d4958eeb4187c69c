namespace Quollvane.Platform.Graphics;

public sealed partial class View
{
    /// <summary>A thing that spans fewer pixels than this is left out.</summary>
    private const float LeastPixels = 4f;

    /// <summary>The picture height, in pixels, for which distances of detail are given.</summary>
    private const float UsualHeight = 720f;

    /// <summary>However small the picture, distances of detail shrink no further than this share of the usual.</summary>
    private const float LeastReach = 0.2f;

    /// <summary>Metres that the camera may stray before the scenery's shadows are drawn anew.</summary>
    private const float ShadowSlack = 26f;

    private readonly Skyline skyline = new();
    private readonly List<(Renderer Renderer, float Distance)> framed = [];
    private Frustum frustum;
    private (int Scenery, LayerMask Mask, Vector3 Light)? sceneryKey;

    /// <summary>Scales the distances of detail, by the quality and by the size of the picture.</summary>
    internal float Reach { get; private set; }

    internal void Record(RenderWorld world, Camera camera, Rect area)
    {
        Frame(camera, area);
        Atmosphere = world.Atmosphere;
        Quality = Graphics.Quality.Levels[world.QualityIndex];
        // A thing looks as large in a picture half as high as it does twice as far off in a whole one, and so
        // it is drawn as simply: a quarter of the screen takes the simpler versions at half the distance.
        Reach = Quality.Reach * Math.Clamp(Area.Height / UsualHeight, LeastReach, 1f);
        var lamp = camera.Light is { IsRunning: true } light ? light : null;
        LightDirection = lamp?.Node.Forward ?? Atmosphere.SunDirection;
        HasShadows = Quality.Shadows != ShadowQuality.Off && lamp is null;

        Solids.Clear();
        Translucents.Clear();
        Blobs.Clear();
        Bones.Clear();
        Quads.Clear();
        Runs.Clear();
        poses.Clear();
        Triangles = 0;

        RecordRenderers(world, camera);
        if (ShowsSky)
            Clouds.Record(this, frustum);
        if (HasShadows)
            RecordShadows(world, camera);
        Solids.Sort();
        Translucents.Sort();
        Blobs.Sort();
    }

    private static float Distance(Vector3 point, in Bounds bounds) =>
        Vector3.Distance(point, bounds.ClosestPoint(point));

    private void Frame(Camera camera, Rect area)
    {
        var (node, aspect) = (camera.Node, Camera.AspectOf(area.Size));
        (Area, WorldToClip, HalfSize) = (area, camera.WorldToClip(aspect), camera.HalfSizeAt(1f, aspect));
        (Eye, Right, Up, Forward) = (node.Position, node.Right, node.Up, node.Forward);
        (Near, Far) = (camera.Near, camera.Far);
        frustum = new(WorldToClip);
        BackdropColor = camera.Backdrop == Backdrop.Color ? camera.BackdropColor : null;
        Effects = camera.Get<PostEffects>() is { IsRunning: true } effects ? effects : null;
        Time = Devices.Time.Now;
        AimSight(camera);
    }

    private void RecordRenderers(RenderWorld world, Camera camera)
    {
        skyline.Begin(this);
        var leastSizePerMetre = LeastPixels * 2f * HalfSize.Y / Area.Height / Quality.Reach;
        foreach (var renderer in world.Renderers)
        {
            var bounds = renderer.Bounds;
            if (!frustum.Meets(bounds))
                continue;
            var distance = Distance(Eye, bounds);
            if (
                camera.Admits(renderer.Node.Layer, distance)
                && distance <= renderer.DrawDistance * Reach
                && bounds.Size.Length() >= leastSizePerMetre * distance
            )
                framed.Add((renderer, distance));
        }

        foreach (var (renderer, distance) in framed)
            if (distance < Skyline.Reach && renderer is ChunkRenderer chunk)
                foreach (var wall in chunk.Walls)
                    skyline.Add(wall);
        skyline.End();
        foreach (var (renderer, distance) in framed)
            if (!skyline.Hides(renderer.Bounds))
                renderer.Record(this, distance / Reach);
        framed.Clear();
    }

    private void RecordShadows(RenderWorld world, Camera camera)
    {
        MovingShadows.MoveTo(Eye + Forward * (MovingShadows.Width * 0.36f), LightDirection);
        RecordCasters(world, camera, MovingShadows);

        var center = Eye + Forward * (SceneryShadows.Width * 0.15f);
        var key = (world.SceneryVersion, camera.Mask, LightDirection);
        if (sceneryKey == key && Vector3.Distance(center, SceneryShadows.Center) < ShadowSlack)
            return;
        sceneryKey = key;
        SceneryShadows.MoveTo(center, LightDirection);
        RecordCasters(world, camera, SceneryShadows);
    }

    private void RecordCasters(RenderWorld world, Camera camera, ShadowArea area)
    {
        var scenery = area == SceneryShadows;
        foreach (var renderer in world.Renderers)
        {
            if (renderer.IsScenery != scenery || !renderer.CastsShadow)
                continue;
            if (renderer.Material.Blending != Blending.Opaque || !camera.Mask.Has(renderer.Node.Layer))
                continue;
            var bounds = renderer.Bounds;
            var distance = Distance(Eye, bounds);
            if (!area.Meets(bounds) || distance > renderer.DrawDistance * Quality.Reach + ShadowSlack)
                continue;
            // Scenery casts the shadow of the finest version of it that may be seen before the next renewal.
            if (renderer.Shape(this, (scenery ? distance - ShadowSlack : distance) / Reach) is { } shape)
                area.Add(shape with { Mesh = renderer.ShadowMesh ?? shape.Mesh });
        }
    }
}
