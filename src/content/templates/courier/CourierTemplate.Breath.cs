using static Quollvane.Content.Templates.Courier.CourierSkeleton;

namespace Quollvane.Content.Templates.Courier;

public sealed partial class CourierTemplate
{
    /// <summary>
    /// Metres above the sea from which a courier's breath shows: up on the ski resort's slopes, above its village.
    /// </summary>
    public const float BreathLine = 30f;

    private static readonly ParticleStyle Breath = ParticleStyles.Steam with
    {
        Lifetime = (0.6f, 0.9f),
        Speed = (0.3f, 0.6f),
        Radius = 0.12f,
        Upright = false,
    };

    private void AddBreath()
    {
        var mouth = bones[Head].Child("Breath", new Vector3(0f, -0.05f, 0.3f));
        var puffs = mouth.Add(
            new ParticleEmitter(Breath)
            {
                Rate = 3f,
                PlaysOnEnable = false,
                DrawDistance = 40f,
            }
        );
        mouth.Add(new FrostyBreath { breathParticle = puffs, heightLimit = BreathLine });
    }
}
