using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tamberin.Engine;

public record struct Particle(Vector2 Position, Vector2 Velocity, float Size, Color Color, float Lifetime, float Age = 0);

/// <summary>Dust, bubbles, sparks and smoke: specks that drift in the object's space, fading in and out.</summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>The picture of a speck; a plain dot if none.</summary>
    public Sprite? Sprite { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public bool IsEmitting { get; set; } = true;

    /// <summary>Whether it starts as if it had been running for a while.</summary>
    public bool StartsFull { get; init; } = true;

    /// <summary>Specks a second.</summary>
    public float Rate { get; set; } = 5;

    public float Lifetime { get; set; } = 4;

    /// <summary>The size of the rectangle about the object in which specks appear.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>The most by which a speck's velocity differs from <see cref="Velocity"/> on each axis.</summary>
    public Vector2 Scatter { get; set; } = new(0.1f);

    public (float Min, float Max) Size { get; set; } = (0.03f, 0.08f);

    /// <summary>How much a speck's width grows in a second.</summary>
    public float Growth { get; set; }

    /// <summary>The live specks, to read and to change.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            particles.Add(new(Within(Area / 2), Velocity + Within(Scatter), Chance.Range(Size.Min, Size.Max), StartColor, Lifetime * Chance.Range(0.7f, 1)));
    }

    protected internal override void OnStart()
    {
        const float Stride = 0.1f;
        for (var time = 0f; StartsFull && time < Lifetime; time += Stride)
            Advance(Stride);
    }

    protected internal override void OnFrame() => Advance(Time.Delta);

    protected override void Draw(SKCanvas canvas)
    {
        canvas.Transform(Owner.Matrix);
        foreach (var speck in Particles)
        {
            var life = speck.Age / speck.Lifetime;
            var color = speck.Color with { A = speck.Color.A * MathF.Min(1, 4 * MathF.Min(life, 1 - life)) };
            if (Sprite == null)
                canvas.DrawCircle(speck.Position.X, speck.Position.Y, speck.Size / 2, Painting.Pen(color));
            else
                canvas.DrawSprite(Sprite, Rect.Around(speck.Position, Sprite.Size * speck.Size / Sprite.Size.X), color);
        }
    }

    private static Vector2 Within(Vector2 reach) => new(Chance.Range(-reach.X, reach.X), Chance.Range(-reach.Y, reach.Y));

    private void Advance(float seconds)
    {
        foreach (ref var speck in Particles)
            speck = speck with { Position = speck.Position + speck.Velocity * seconds, Size = speck.Size + Growth * seconds, Age = speck.Age + seconds };
        particles.RemoveAll(static speck => speck.Age >= speck.Lifetime);
        owed += IsEmitting ? Rate * seconds : 0;
        Emit((int)owed);
        owed %= 1;
    }
}
