namespace Gumtrop.Store;

/// <summary>The flapper above the wheel: every peg that passes knocks it aside with a tick.</summary>
public sealed class WheelPointer(Node wheel) : Component
{
    private const float KnockDegrees = 26;
    private const float ReturnSeconds = 0.22f;

    private int pegsPassed;

    /// <summary>The segment under the tip.</summary>
    public int Segment => pegsPassed % CandyWheelScript.Segments.Length;

    protected override void OnEndOfFrame()
    {
        var pegs = (int)MathF.Round(-wheel.Rotation / CandyWheelScript.SegmentDegrees);
        if (pegs > pegsPassed)
        {
            Node.KillTweens();
            Node.Rotation = KnockDegrees;
            Node.RotateTo(0, ReturnSeconds).Eased(Ease.OutBack);
            SoundController.instance?.PlaySound(GameSounds.spinWheel1);
        }

        pegsPassed = pegs;
    }
}
