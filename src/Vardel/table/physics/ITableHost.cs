using Vardel;

namespace Pool.Physics;

/// <summary>All that a <see cref="PhysicTable"/> asks of, and tells, whoever is playing on it.</summary>
public interface ITableHost
{
    /// <summary>The ball under the aim line, or -1: the cue ball's contact with it is answered first.</summary>
    int AimBallInstanceId { get; }

    /// <summary>The fraction of full power behind the shot that is being fired.</summary>
    float PowerFraction { get; }

    void PlaySound(AudioName sound, float speed);

    /// <summary>The ball has entered a pocket zone, and counts as potted from now.</summary>
    void OnBallPotted(PhysicBall ball, PocketZone zone);

    /// <summary>The ball has fallen out of sight. Repeats in every sub-step until its body is removed.</summary>
    void OnBallSunk(PhysicBall ball);
}
