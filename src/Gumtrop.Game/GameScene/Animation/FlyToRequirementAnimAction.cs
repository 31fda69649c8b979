/*
 * Launches a picture from the block's place to the goal's slot, and lets the landing update the
 * goal, bounce its icon and play the sounds for its code. The action completes as soon as the
 * picture is launched, so neither its phase nor its callbacks wait for the landing. Without a slot
 * or a canvas there is no flight, and the goal's view is updated at once.
 */
namespace Gumtrop.GameScene;

/// <summary>
/// Sends a collected block's picture to its goal, whose number drops when it lands. It carries the goal itself, so in a duel
/// the side that was credited is the side that counts down.
/// </summary>
public sealed class FlyToRequirementAnimAction(Goal goal, Vector3 startPos) : GameActionBase
{
    private const float LandedScale = 0.8f;

    protected override Task Action()
    {
        if (goal.Slot is { } slot && RequirementsController.instance.CanvasGameScene is { } canvas)
        {
            Fly(canvas, slot.Image.Node);
        }
        else
        {
            goal.UpdateRequirementView();
        }

        if (BlockCodes.IsToy(goal.Code))
        {
            GameManagerAsync.instance.AnimateBear(BearAnimState.happy1, playSound: true);
        }

        return Task.CompletedTask;
    }

    /// <summary>
    /// Land starts these in one go without awaiting, so each wait counts from the landing: code 91
    /// passes waits of 0, 0.5 and 1.
    /// </summary>
    private static (GameSounds Sound, float Wait)[] CollectSounds(int code) => code switch
    {
        6 => [(GameSounds.Block_Fillup_Caramel, 0)],
        >= 40 and <= 43 => [(GameSounds.Block_TeddyExplosion, 0), (GameSounds.Block_Fillup_Teddy, 0.5f)],
        48 => [(GameSounds.Fillup_Cage, 0)],
        56 => [(GameSounds.Block_Fillup_Chocolate, 0)],
        >= 71 and <= 76 => [(GameSounds.Fillup_IceCream, 0)],
        86 => [(GameSounds.candyReqComplete, 0)],
        87 => [(GameSounds.Block_Fillup_Cucuracha, 0)],
        91 => [(GameSounds.cannonDrop, 0), (GameSounds.Block_CannonExplosion, 0.5f), (GameSounds.Fillup_Canon, 1)],
        92 => [(GameSounds.Fillup_Duck, 0)],
        93 => [(GameSounds.Fillup_Mole, 0)],
        >= 94 and <= 99 => [(GameSounds.Block_Fillup_Dynamite, 0)],
        >= 102 and <= 108 => [(GameSounds.Fillup_Clown, 0)],
        109 or 110 => [(GameSounds.Block_Fillup_FerrisWheel, 0)],
        >= 117 and <= 122 => [(GameSounds.Block_Fillup_CrystalBall, 0)],
        123 => [(GameSounds.Block_Fillup_IronCrate, 0)],
        124 => [(GameSounds.Block_Fillup_BunnyHat, 0)],
        128 => [(GameSounds.Block_Fillup_JokerBox, 0)],
        _ => [(GameSounds.sendReqToPlace, 0)],
    };

    private static void Bounce(Node target)
    {
        // This runs from the flight's completion callback, outside the guard in Execute; catching
        // here lets Land go on to the sounds.
        try
        {
            target.CompleteTweens();
            target.Punch(0.2f, 0.4f);
        }
        catch (Exception failure)
        {
            Log.Info($"EXEPTION -- Requirement bounce: {failure}");
        }
    }

    private void Fly(Node canvas, Node target)
    {
        var picture = canvas.Add(new UIBlock());
        picture.SetImage(RequirementsController.IconOf(goal.Code));
        var (start, end) = (startPos.AsVector2(), target.WorldPosition);
        picture.Node.WorldPosition = start;
        picture.Node.SortingOrder = BoardSpace.AboveInterfaceOrder;
        BoardEffects.Twinkle(start);

        var dice = Chance.Decoration;
        var seconds = dice.Range(GameConstants.RequirementAnimationMinDuration, GameConstants.RequirementAnimationMaxDuration);
        // Dividing by the zoom keeps the sideways bend the same size on screen: at a zoom of 100,
        // a roll of 130 gives 1.3 world units, to either side with equal chance.
        var swerve = dice.Range(120f, 150f) / Camera.Main.Zoom * (dice.Value < 0.5f ? -1 : 1);
        // The bend lies between a third and two thirds of the way up or down: from Y 0 to Y 6, it
        // falls between 2 and 4.
        var middle = new Vector2((start.X + end.X) / 2 + swerve, float.Lerp(start.Y, end.Y, dice.Range(1 / 3f, 2 / 3f)));
        picture.ScaleTo(LandedScale, seconds).Eased(Ease.InOutCubic);
        picture.MoveAlong([middle, end], seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            picture.DestroyObject();
            Land(target);
        });
    }

    private void Land(Node target)
    {
        goal.UpdateRequirementView();
        Bounce(target);
        foreach (var (sound, wait) in CollectSounds(goal.Code))
        {
            GameAnimationContext.PlaySound(sound, wait);
        }
    }
}
