/*
 * Holds the look of one card, which the manager moves from dealt to turned over. Deal undoes what
 * an earlier visit left on it; the manager starts the sway and drops the outline afterwards.
 */
namespace Gumtrop.Store;

/// <summary>A face-down card of the prize box.</summary>
public sealed class GatchaCard : Component
{
    private const float TurnSeconds = 0.18f;

    public required Button Button { get; init; }

    public required Image Back { get; init; }

    public required Motion Animator { get; init; }

    public required Node Face { get; init; }

    public required Image Prize { get; init; }

    /// <summary>Glows round the card while it is being dealt.</summary>
    public required Node Outline { get; init; }

    public void Deal()
    {
        Animator.Enabled = false;
        Back.Node.Rotation = 0;
        Face.SetActive(false);
        Outline.SetActive(true);
        Node.SetActive(true);
    }

    /// <summary>
    /// Narrows the card to zero width, swaps in the face while nothing can be seen, and widens it
    /// again, 0.36 seconds in all.
    /// </summary>
    public void TurnOver(Sprite? prize) => Node.ScaleTo(Vector2.UnitY, TurnSeconds).OnComplete(() =>
    {
        Prize.Sprite = prize;
        Face.SetActive(true);
        Node.ScaleTo(1, TurnSeconds);
    });
}
