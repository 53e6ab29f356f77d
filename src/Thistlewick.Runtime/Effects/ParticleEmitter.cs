namespace Thistlewick.Runtime.Effects;

/// <summary>
/// When an effect spawns: a rate carried across steps so fractional counts add up, and the
/// emission cycle that ends a one-shot effect or restarts a looping one with a fresh burst.
/// </summary>
internal struct ParticleEmitter
{
    // 50 per second over 0.02 s steps is 0.99999 in floats; the slack keeps it at one per step.
    private const float Slack = 1e-4f;

    private float _cycleTime;
    private float _carry;

    public bool IsEmitting { get; private set; }

    public void Start()
    {
        IsEmitting = true;
        _cycleTime = 0f;
        _carry = 0f;
    }

    public void Stop() => IsEmitting = false;

    /// <summary>Moves the cycle on by <paramref name="dt"/> and returns how many particles are due now.</summary>
    public int Advance(float dt, float ratePerSecond, float duration, bool loop, int burst)
    {
        if (!IsEmitting)
        {
            return 0;
        }

        int due = 0;
        if (ratePerSecond > 0f && float.IsFinite(ratePerSecond))
        {
            _carry += ratePerSecond * dt;
            int whole = (int)MathF.Floor(_carry + Slack);
            _carry -= whole;
            due += whole;
        }

        _cycleTime += dt;
        if (_cycleTime + Slack >= duration)
        {
            if (loop && duration > 0f)
            {
                _cycleTime -= duration;
                due += Math.Max(0, burst);
            }
            else if (!loop)
            {
                IsEmitting = false;
            }
        }

        return due;
    }
}
