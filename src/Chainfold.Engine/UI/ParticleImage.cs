namespace Chainfold.Engine.UI;

/// <summary>Bursts small images from its object each time it is enabled. They scatter, then fall away or fly to an attractor.</summary>
public sealed class ParticleImage : Component
{
    private const float PopInShare = 0.15f;

    private readonly List<Particle> particles = [];
    private float elapsed;

    public required Sprite Sprite { get; init; }
    public Color StartColor { get; set; } = Color.White;
    public SceneObject? Attractor { get; set; }
    public int Count { get; init; } = 12;
    public float SizeInUnits { get; init; } = 60;
    public float SpreadInUnits { get; init; } = 200;

    /// <summary>How far a particle without an attractor has dropped by the end of its life.</summary>
    public float FallInUnits { get; init; }

    public float SpinInDegrees { get; init; }
    public float LifetimeInSeconds { get; init; } = 1;
    public float DelayInSeconds { get; init; }

    /// <summary>The time over which the particles set off.</summary>
    public float EmissionInSeconds { get; init; }

    /// <summary>How many particles have come to the end of their life since the burst: with an attractor, reached it.</summary>
    public int Landed
    {
        get
        {
            int landed = 0;
            foreach (var particle in particles)
            {
                landed += elapsed - particle.BirthInSeconds >= LifetimeInSeconds ? 1 : 0;
            }

            return landed;
        }
    }

    protected internal override void OnEnable() => elapsed = -DelayInSeconds;

    protected internal override void OnStart()
    {
        for (int i = 0; i < Count; i++)
        {
            var image = Owner.Child("Particle", isActive: false).Sized(SizeInUnits).Add(new Image { Sprite = Sprite });
            var (sin, cos) = float.SinCosPi(2 * (i + Chance.Between(0, 1)) / Count);
            var scatter = new Vector2(cos, sin) * SpreadInUnits * Chance.Between(0.4f, 1);
            particles.Add(new Particle(image, scatter, Chance.Between(0, EmissionInSeconds), Chance.Between(-SpinInDegrees, SpinInDegrees)));
        }
    }

    protected internal override void OnLateUpdate()
    {
        if (elapsed > EmissionInSeconds + LifetimeInSeconds)
        {
            return;
        }

        elapsed += GameTime.Delta;
        foreach (var particle in particles)
        {
            float age = (elapsed - particle.BirthInSeconds) / LifetimeInSeconds;
            particle.Image.Owner.SetActive(age is > 0 and < 1);
            if (particle.Image.Owner.IsActive)
            {
                Show(particle, age);
            }
        }
    }

    private void Show(Particle particle, float age)
    {
        var position = Attractor is { } target
            ? Vector2.Lerp(particle.Scatter * Ease.OutQuad.At(age / 0.4f), Owner.WorldToLocal(target.Position), Ease.InQuad.At((age - 0.35f) / 0.65f))
            : (particle.Scatter * Ease.OutQuad.At(age)) - new Vector2(0, FallInUnits * age * age);
        float scale = Ease.OutBack.At(age / PopInShare) * (1 - (Ease.InQuad.At(age) * (Attractor is null ? 1 : 0.3f)));
        particle.Image.Color = StartColor;
        particle.Image.Owner.Pose = Pose.Rest with { Offset = position, Scale = new Vector2(scale), Rotation = particle.SpinInDegrees * age };
    }

    private readonly record struct Particle(Image Image, Vector2 Scatter, float BirthInSeconds, float SpinInDegrees);
}
