/*
 * Keeps a list of short-lived particles, ages and moves them in Update, and draws them as sprites
 * or, without a usable image, as plain squares. Burst and the rate loop in Update both go through
 * Emit, which rolls a particle's random values once at birth. WorldSpace decides whether positions
 * are stored in world or node space, and Draw converts to node space accordingly.
 */
using SkiaSharp;

namespace Engine;

/// <summary>
/// Simple particles: sprites shot from the node's centre with a spread of speeds and angles, pulled by gravity,
/// shrinking and fading over their life. Emits at a rate, in bursts, or both; uses the runtime's random numbers.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// Fraction of a particle owed from earlier frames. At Rate 50 and a 0.016 s step, the first
    /// frame adds 0.8 and emits none; the second reaches 1.6, emits one and keeps 0.6.
    /// </summary>
    private float emitCarry;
    private float age;

    private struct Particle
    {
        /// <summary>
        /// With WorldSpace on, Position holds world coordinates, otherwise an offset from the node;
        /// switching it while particles live reinterprets the stored values.
        /// </summary>
        public Vector2 Position, Velocity;
        public float Life, Age, Size, Spin, Angle;
        public int Sprite;
    }

    public List<Sprite> Sprites { get; set; } = [];
    public float Rate { get; set; }
    /// <summary>Seconds the emitter keeps emitting at <see cref="Rate"/>; negative for ever.</summary>
    public float EmitDuration { get; set; } = -1;
    public Vector2 SpeedRange { get; set; } = new(200, 400);
    /// <summary>Direction spread in degrees, around straight up.</summary>
    public float Spread { get; set; } = 360;
    public Vector2 LifeRange { get; set; } = new(0.6f, 1.2f);
    public Vector2 SizeRange { get; set; } = new(16, 32);
    public Vector2 Gravity { get; set; } = new(0, -600);
    public float SpinRange { get; set; } = 360;
    public float EndScale { get; set; } = 0.3f;
    public bool FadeOut { get; set; } = true;
    /// <summary>Particles stay where they were emitted when the node moves.</summary>
    public bool WorldSpace { get; set; }

    public int AliveCount => particles.Count;

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++) Emit();
    }

    public void Clear() => particles.Clear();

    /// <summary>
    /// Unlike Clear, this also rewinds the emission clock, so a finite EmitDuration runs again from
    /// the start.
    /// </summary>
    public void Restart()
    {
        age = 0;
        emitCarry = 0;
        particles.Clear();
    }

    private void Emit()
    {
        var rng = Runtime.Random;
        // 90 degrees is straight up with y up, so a Spread of 60 gives angles from 60 to 120.
        var angle = (90 + rng.Range(-Spread / 2, Spread / 2)) * MathF.PI / 180;
        var speed = rng.Range(SpeedRange.X, SpeedRange.Y);
        particles.Add(new Particle
        {
            Position = WorldSpace ? Rect.Position : Vector2.Zero,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = rng.Range(LifeRange.X, LifeRange.Y),
            Size = rng.Range(SizeRange.X, SizeRange.Y),
            Spin = rng.Range(-SpinRange, SpinRange),
            Angle = rng.Range(0f, 360f),
            Sprite = Sprites.Count == 0 ? -1 : rng.Range(0, Sprites.Count),
        });
    }

    protected internal override void Update()
    {
        var dt = Runtime.Clock.GameDelta;
        age += dt;
        if (Rate > 0 && (EmitDuration < 0 || age <= EmitDuration))
        {
            emitCarry += Rate * dt;
            while (emitCarry >= 1)
            {
                emitCarry -= 1;
                Emit();
            }
        }
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
            // Particle is a struct and p a copy, so the changes are lost unless written back.
            particles[i] = p;
        }
    }

    public override bool HitTest(Vector2 local) => false;

    protected internal override void Draw(DrawContext ctx)
    {
        if (particles.Count == 0) return;
        var paint = Paint(ctx, Color);
        var inverse = WorldSpace ? Rect.WorldToLocal : Matrix3x2.Identity;
        foreach (var p in particles)
        {
            var t = p.Age / p.Life;
            var size = p.Size * Mathf.LerpUnclamped(1, EndScale, t);
            // Fades slowly at first: halfway through life this factor is still 0.75, while the
            // size factor with EndScale 0.3 is down to 0.65.
            var alpha = FadeOut ? 1 - t * t : 1;
            var pos = WorldSpace ? Vector2.Transform(p.Position, inverse) : p.Position;
            var c = Color.WithAlpha(Color.A * alpha * ctx.Alpha);
            ctx.Canvas.Save();
            ctx.Canvas.Translate(pos.X, -pos.Y);
            ctx.Canvas.RotateDegrees(p.Angle);
            var dst = new SKRect(-size / 2, -size / 2, size / 2, size / 2);
            // The index was chosen at emission but is looked up in the current Sprites, so
            // swapping the list changes live particles too; -1 means there were none to choose
            // from.
            if (p.Sprite >= 0 && Sprites[p.Sprite].Texture.Image(ctx.PixelsPerUnit, out var ppu) is { } image)
            {
                var s = Sprites[p.Sprite];
                paint.Color = new SKColor(255, 255, 255, (byte)(c.A * 255));
                ctx.Canvas.DrawImage(image, new SKRect(s.Region.XMin * ppu, s.Region.YMin * ppu, s.Region.XMax * ppu, s.Region.YMax * ppu), dst, ctx.Sampling, paint);
            }
            else
            {
                paint.Color = new SKColor(c.ToArgb());
                ctx.Canvas.DrawRect(dst, paint);
            }
            ctx.Canvas.Restore();
        }
    }

    protected internal override void OnCloned(CloneMap map) => Restart();
}
