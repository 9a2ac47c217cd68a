/*
 * Casts one ray per square block of pixels at the world-space boxes of visible objects and writes
 * the results into a new texture. Paint chooses the camera and gives each box one flat colour,
 * then has Trace find the colour for each block. Trace runs Enter on the whole box list and keeps
 * the nearest hit, so the order of the list matters only between equal distances. The box list and
 * the texture averages are built anew for each call, and nothing is kept between pictures.
 */
using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>
/// A small picture of what the front screen camera faces, painted without a graphics card: each pixel is
/// the colour of the nearest object box its ray meets, shaded by the side it meets and by distance. It is
/// coarse, but it shows where the camera stood, so a host without a window still has a picture to give.
/// </summary>
public static class StandInViewPicture
{
    // At most this many rays across; a bigger picture repeats each painted pixel.
    private const int MaxRaysAcross = 48;

    public static Texture Paint(RenderWorld world, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(world);
        // The texture's constructor rejects a width or height below 1, so the divisions by them
        // further down never meet zero.
        var picture = new Texture("View picture", width, height);
        var camera = FrontCamera(world);
        if (camera is null)
        {
            return Fill(picture, Color.Black);
        }

        var boxes = new List<(Bounds Box, Color Colour)>();
        var averages = new Dictionary<Texture, Color>();
        foreach (var obj in world.Objects)
        {
            if (obj.Visible && obj.Mesh.VertexCount > 0)
            {
                // The material of sub-mesh 0 colours the whole box, even when the object has
                // several.
                boxes.Add((obj.Mesh.Bounds.Transform(obj.World), SurfaceColour(obj.GetMaterialForSubMesh(0), averages)));
            }
        }

        // A width of 320 gives a step of 7 and 46 rays across; up to 48 the step is 1. Rows use
        // the same step, so blocks are square.
        int step = Math.Max(1, (int)MathF.Ceiling(width / (float)MaxRaysAcross));
        float tan = MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        float aspect = width / (float)height;
        var forward = camera.Forward;
        var up = camera.Up;
        var right = Vector3.Transform(Vector3.UnitX, camera.Rotation);
        for (int y = 0; y < height; y += step)
        {
            for (int x = 0; x < width; x += step)
            {
                // Aims through the middle of the block: at width 96 and step 2, the first column
                // gives 2 / 96 - 1, about -0.98, before scaling.
                float u = ((2f * (x + step * 0.5f) / width) - 1f) * tan * aspect;
                float v = (1f - (2f * (y + step * 0.5f) / height)) * tan;
                // Unit length makes the distances from Enter world units, comparable with the clip
                // distances.
                var ray = Vector3.Normalize(forward + (right * u) + (up * v));
                var colour = Trace(boxes, camera, ray);
                // Blocks at the right and bottom edges are cut short, because SetPixel does not
                // check x and a column past the width would land in the next row.
                for (int dy = 0; dy < step && y + dy < height; dy++)
                {
                    for (int dx = 0; dx < step && x + dx < width; dx++)
                    {
                        picture.SetPixel(x + dx, y + dy, colour);
                    }
                }
            }
        }

        picture.MarkChanged();
        return picture;
    }

    private static RenderCamera? FrontCamera(RenderWorld world)
    {
        RenderCamera? front = null;
        foreach (var camera in world.Cameras)
        {
            // Among equal depths the later camera in the list wins.
            if (camera.Enabled && camera.TargetTexture is null && (front is null || camera.Depth >= front.Depth))
            {
                front = camera;
            }
        }

        return front;
    }

    private static Color Trace(List<(Bounds Box, Color Colour)> boxes, RenderCamera camera, Vector3 ray)
    {
        float nearest = camera.FarClip;
        var hitColour = camera.BackgroundColor;
        var hitNormal = Vector3.Zero;
        foreach (var (box, colour) in boxes)
        {
            if (Enter(box, camera.Position, ray, out var distance, out var normal) && distance > camera.NearClip && distance < nearest)
            {
                nearest = distance;
                hitColour = colour;
                hitNormal = normal;
            }
        }

        // A hit always carries an axis normal, so zero means that no box was met and the
        // background stays unshaded.
        if (hitNormal == Vector3.Zero)
        {
            return hitColour with { A = 1f };
        }

        // A side met head-on at distance 10 gets 1 / 2.5 = 0.4 of its colour. The normal faces
        // against the ray, hence the absolute value.
        float light = (0.35f + (0.65f * MathF.Abs(Vector3.Dot(hitNormal, ray)))) / (1f + (0.15f * nearest));
        return new Color(hitColour.R * light, hitColour.G * light, hitColour.B * light);
    }

    // Where the ray enters the box from outside, and the side it enters through; a box round the camera is not met.
    private static bool Enter(Bounds box, Vector3 origin, Vector3 ray, out float distance, out Vector3 normal)
    {
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        normal = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = ray[axis], min = box.Min[axis], max = box.Max[axis];
            // A ray parallel to this pair of sides can't be divided by d: it misses if it starts
            // outside them, otherwise they set no limit.
            if (MathF.Abs(d) < 1e-8f)
            {
                if (o < min || o > max)
                {
                    distance = 0f;
                    return false;
                }

                continue;
            }

            float t0 = (min - o) / d, t1 = (max - o) / d;
            if (t0 > t1)
            {
                (t0, t1) = (t1, t0);
            }

            if (t0 > enter)
            {
                enter = t0;
                normal = Vector3.Zero;
                normal[axis] = d > 0 ? -1f : 1f;
            }

            leave = MathF.Min(leave, t1);
        }

        distance = enter;
        // Spans 2 to 5 and 3 to 4 overlap, so the ray enters at 3; spans 2 to 3 and 4 to 6 give 4
        // > 3, a miss.
        return enter <= leave && enter > 0f;
    }

    private static Color SurfaceColour(Material? material, Dictionary<Texture, Color> averages)
    {
        if (material is null)
        {
            return new Color(0.5f, 0.5f, 0.5f);
        }

        var colour = material.Color;
        if (material.Texture is { } texture)
        {
            if (!averages.TryGetValue(texture, out var average))
            {
                average = Average(texture);
                averages[texture] = average;
            }

            colour = new Color(colour.R * average.R, colour.G * average.G, colour.B * average.B);
        }

        var glow = material.Emission;
        return new Color(MathF.Min(1f, colour.R + glow.R), MathF.Min(1f, colour.G + glow.G), MathF.Min(1f, colour.B + glow.B));
    }

    // An eight-by-eight sample is enough for a colour that stands for the whole texture.
    private static Color Average(Texture texture)
    {
        float r = 0, g = 0, b = 0;
        for (int j = 0; j < 8; j++)
        {
            for (int i = 0; i < 8; i++)
            {
                // Samples cell centres: at width 64, x runs from 4 to 60; at width 1 it is always
                // 0.
                var c = texture.GetPixel(((2 * i) + 1) * texture.Width / 16, ((2 * j) + 1) * texture.Height / 16);
                r += c.R;
                g += c.G;
                b += c.B;
            }
        }

        return new Color(r / 64f, g / 64f, b / 64f);
    }

    private static Texture Fill(Texture picture, Color colour)
    {
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                picture.SetPixel(x, y, colour);
            }
        }

        picture.MarkChanged();
        return picture;
    }
}
