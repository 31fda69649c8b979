/*
 * Carries one reward picture from point to point by tween, fading it in at the start of each
 * flight. MoveParticleUnit counts the flight and starts the move, and Arrive ends it by running
 * the caller's callback before any stop. Without isAutoDisappear the picture stays visible where
 * it landed and MoveCount keeps growing until the node is disabled.
 */
namespace Gumtrop.UI;

/// <summary>One flying reward picture, pooled and reused, with an optional trail.</summary>
public sealed class MovingParticleUnit : Component
{
    private const float FadeSeconds = 0.05f;

    public required Image ParticleImage { get; init; }

    public ParticleEmitter? ChildParticleImage { get; init; }

    public bool IsMoving { get; private set; }

    /// <summary>Flights begun since the unit was last stopped.</summary>
    public int MoveCount { get; private set; }

    /// <summary>Flies between two world positions.</summary>
    public void MoveParticleUnit(
        Vector2 startPosition,
        Vector2 endPos,
        float duration = 0.5f,
        float delay = 0,
        Ease ease = Ease.OutBack,
        bool isAutoDisappear = false,
        Action? onComplete = null)
    {
        MoveCount++;
        IsMoving = true;
        Appear();
        ParticleImage.Enabled = true;
        Node.SetActive(true);
        KelvoTweenUtil.MoveTransformPosition(Node, startPosition, endPos, ease, duration, delay, Arrive);

        void Arrive()
        {
            onComplete?.Invoke();
            if (isAutoDisappear)
            {
                StopUnit();
            }

            IsMoving = false;
        }
    }

    public void SetTexture(Sprite? particleSprite) => ParticleImage.Sprite = particleSprite;

    public void Appear() => Fade(0, 1);

    public void Disappear() => Fade(1, 0);

    public void PlayStopChildParticle(bool isPlay)
    {
        if (isPlay)
        {
            ChildParticleImage?.Play();
        }
        else
        {
            ChildParticleImage?.Stop();
        }
    }

    protected override void OnDisabled()
    {
        IsMoving = false;
        StopUnit();
    }

    private void StopUnit()
    {
        // The fade-out is started on the image, while the next line ends the tweens of the node.
        Disappear();
        Node.KillOwnTweens();
        MoveCount = 0;
    }

    private void Fade(float from, float to)
    {
        // An unfinished fade is dropped first, so that a quick Appear and Disappear don't both
        // drive the alpha.
        ParticleImage.KillOwnTweens();
        KelvoTweenUtil.ChangeImageAlphaByTween(ParticleImage, from, to, FadeSeconds);
    }
}
