/*
 * Turns the emitter's particles into textured quads and reports the area they cover. Draw picks a
 * frame for each live particle, and FillQuad builds its four corners from its position, velocity,
 * size and age. Particles outside world space are laid out in the emitter's own space and moved by
 * its transform at the end. Bounds must allow for the same size and trail that FillQuad uses, or
 * visible particles could fall outside it.
 */
namespace Velmoria.Engine;

// How particles look.
public sealed partial class ParticleEmitter
{
    public ParticleEmitter() => SortingLayer = SortingLayer.Effects;

    /// <summary>Its frames play once over each particle's life. None is a square.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Whether each particle instead keeps one of the frames.</summary>
    [Authored] public bool RandomFrame { get; set; }

    /// <summary>Multiplies the start colour.</summary>
    [Authored] public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies the start size.</summary>
    [Authored] public Curve? SizeOverLife { get; set; }

    /// <summary>The last share of its life over which a particle fades out.</summary>
    [Authored] public float Fade { get; set; }

    /// <summary>Turns particles along their velocity, and trails them by this many seconds of travel.</summary>
    [Authored] public float Stretch { get; set; }

    public override Rect Bounds
    {
        get
        {
            if (_count == 0)
                return new Rect(Transform.Position, Vector2.Zero);

            // Starts from a real particle, since starting from zero would stretch the bounds to
            // the origin.
            Vector2 min = _particles[0].Position, max = min;
            float size = 0, squaredSpeed = 0;
            foreach (ref var particle in Particles)
            {
                (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
                size = Math.Max(size, SizeOf(particle));
                squaredSpeed = Math.Max(squaredSpeed, particle.Velocity.LengthSquared());
            }

            // Positions are only anchors, so the margin covers the quad around them and its tail,
            // which reaches back by speed times Stretch. The largest size and speed may come from
            // different particles, which can only make the bounds larger.
            var bounds = Rect.FromCorners(min, max).Grown(size * Math.Max(Aspect, 1) + Stretch * MathF.Sqrt(squaredSpeed));
            return WorldSpace ? bounds : bounds.Transformed(Transform.LocalToWorld);
        }
    }

    protected internal override bool HasAccents => Sprite is { HasAccents: true };

    /// <summary>
    /// Height over width, by which FillQuad gets a particle's height from its size, which is a
    /// width.
    /// </summary>
    private float Aspect => Sprite is null ? 1f : (float)Sprite.Height / Sprite.Width;

    protected internal override bool IsSeenBy(Camera camera) => _count > 0 && base.IsSeenBy(camera);

    protected internal override void Draw(DrawList list)
    {
        var frames = (Sprite ?? Sprite.Pixel).Frames;
        // Marks where this emitter's vertices begin, so that the transform below leaves those
        // already in the list alone.
        int firstVertex = list.Vertices.Length;
        float aspect = Aspect;
        if (OnOneTexture(frames))
        {
            // Room for all at once: a quad at a time costs more than filling it, with thousands of shards.
            list.Use(Material, frames[0].Texture, Values);
            // LiveCount must apply the same lifetime test as the loop below, or the slices would
            // run past the room or leave quads unfilled.
            Span<Vertex> quads = list.AddQuads(LiveCount());
            int quad = 0;
            foreach (ref var particle in Particles)
            {
                if (particle.RemainingLifetime > 0)
                    FillQuad(quads.Slice(quad++ * 4, 4), particle, FrameOf(frames, particle).Uv, aspect);
            }
        }
        else
        {
            foreach (ref var particle in Particles)
            {
                if (particle.RemainingLifetime <= 0)
                    continue;

                var frame = FrameOf(frames, particle);
                // Chosen again for each particle, as neighbouring particles may have frames on
                // different textures.
                list.Use(Material, frame.Texture, Values);
                FillQuad(list.AddQuads(1), particle, frame.Uv, aspect);
            }
        }

        // Done once the quads are built, so the emitter's rotation and scale act on sizes and
        // trails as well as positions.
        if (!WorldSpace)
            list.TransformFrom(firstVertex, Transform.LocalToWorld);
    }

    private static bool OnOneTexture(IReadOnlyList<Sprite> frames)
    {
        for (int i = 1; i < frames.Count; i++)
        {
            if (frames[i].Texture != frames[0].Texture)
                return false;
        }
        return true;
    }

    private int LiveCount()
    {
        int count = 0;
        foreach (ref var particle in Particles)
            count += particle.RemainingLifetime > 0 ? 1 : 0;
        return count;
    }

    private Sprite FrameOf(IReadOnlyList<Sprite> frames, in Particle particle)
    {
        float point = RandomFrame ? particle.Variant : particle.Age;
        // A point of exactly 1 would index past the end: with 4 frames, 0.5 gives frame 2, and 1
        // gives 4, which is clamped to 3.
        return frames[Math.Clamp((int)(point * frames.Count), 0, frames.Count - 1)];
    }

    private void FillQuad(Span<Vertex> quad, in Particle particle, Rect uv, float aspect)
    {
        var up = Vector2.UnitY;
        // Half the trail, because the quad is both shifted back and lengthened by it. Zero for a
        // still particle or no Stretch, which leaves the direction to Rotation.
        var trail = particle.Velocity * (Stretch / 2);
        if (trail != Vector2.Zero)
        {
            up = trail.Normalized;
        }
        else if (particle.Rotation != 0)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(particle.Rotation));
            up = new Vector2(-sin, cos);
        }

        float half = SizeOf(particle) / 2;
        var centre = particle.Position - trail;
        var across = new Vector2(up.Y, -up.X) * half;
        // The front edge stays put while the tail moves back by twice the trail: velocity (0, 10)
        // with Stretch 0.2 gives a trail of (0, 1) and a quad 2 units longer.
        var along = up * (half * aspect) + trail;
        Color32 color = ColorOf(particle);
        // Corners run bottom left, top left, top right, bottom right as seen along up, and the
        // texture coordinates must keep that order.
        quad[0] = new Vertex(centre - across - along, uv.Min, color, Vector2.Zero);
        quad[1] = new Vertex(centre - across + along, new Vector2(uv.X, uv.Top), color, Vector2.UnitY);
        quad[2] = new Vertex(centre + across + along, uv.Max, color, Vector2.One);
        quad[3] = new Vertex(centre + across - along, new Vector2(uv.Right, uv.Y), color, Vector2.UnitX);
    }

    private float SizeOf(in Particle particle) => particle.StartSize * (SizeOverLife?.Evaluate(particle.Age) ?? 1f);

    private Color ColorOf(in Particle particle)
    {
        var color = ColorOverLife is null ? particle.StartColor : particle.StartColor * ColorOverLife.Evaluate(particle.Age);
        // Full opacity until the last share of life: with Fade 0.25, age 0.9 gives 0.1 / 0.25 =
        // 0.4. The test for zero also avoids dividing by it.
        return Fade > 0 ? color with { A = color.A * Math.Min((1 - particle.Age) / Fade, 1) } : color;
    }
}
