/*
 * Carries out the abilities, either on a tapped block or straight from the bar. The hammer, bumper
 * car and magic hat go through UseAbility, which puts the selection away, charges the use, then
 * awaits a routine that moves a prop and hands the cells to Sweep. Extra moves and shuffle need no
 * target and go through Spend, which charges, shows a sign and logs. In both paths the charge
 * comes before the effect. On the opponent's turn in a duel, props set out from its avatar, if
 * there is one, instead of their usual start.
 */
namespace Gumtrop.Engine;

// What each ability does to the board, and its show.
public sealed partial class AbilityController
{
    private const float TravelSeconds = 0.8f;
    private const float SweepStepSeconds = 0.11f;
    private const float HatSeconds = 1;
    private const float DuelBarBlockSeconds = 6;

    private static readonly Vector2 HammerGrip = new(0.2f, -0.55f);

    /// <summary>Uses the armed ability on a tapped block. One that is not for the board is only put away, and costs nothing.</summary>
    /// <returns>Whether it struck the board.</returns>
    public async Task<bool> UseAbility(BaseShapePresenter s)
    {
        // Copied before the first await: the show lasts a while, in which another ability may be
        // armed or the block may move, and the blow still has to land on the tapped cell.
        var (ability, row, column) = (ActiveAbility, s.Row, s.Column);
        CloseAbilitySelection();
        if (ability is AbilityType.AddMove or AbilityType.Shuffle)
        {
            return false;
        }

        // In a duel a use also costs a move. The overlay comes off on a 6 second timer that runs
        // beside the show, not after it.
        if (IsDuel)
        {
            AbilityDisableOverlay_ZV?.SetActive(true);
            this.After(DuelBarBlockSeconds, () => AbilityDisableOverlay_ZV?.SetActive(false));
            Game.DecreaseMoves(isSuccess: false);
        }

        DecreaseAbilityCount(ability);
        // The last arm is for DestroyColumn, since AddMove and Shuffle have already returned.
        await (ability switch
        {
            AbilityType.DestroyShape => UseAbility0_Hammer(row, column),
            AbilityType.DestroyRow => UseAbility1_BumperCar(row),
            _ => UseAbility2_MagicHat(column),
        });
        LogBoosterUseString(ability);
        return true;
    }

    public void UseAbilityAddMove()
    {
        Spend(AbilityType.AddMove, "effects/extra-moves", seconds: 1.5f);
        GameAnimationContext.PlaySound(GameSounds.addMove);
        Game.AddMoves();
    }

    public void UseAbilityShuffle() => UseAbilityShuffleAsync().Forget();

    private static Vector2 CellPosition(int row, int column) => GameConstants.GetBoardPosition(row, column).AsVector2();

    /// <summary>Hits cells one after another as a booster would, and plays the show of it.</summary>
    private static Task Sweep(IEnumerable<(int Row, int Column)> cells)
    {
        // One queue is shared by the whole line and is fired only after the last cell has been
        // struck. The delay grows by 0.11 seconds a cell, so the fourth cell, at step 3, is hit at
        // 0.33.
        List<Action> queue = [];
        foreach (var (step, (row, column)) in cells.Index())
        {
            BoosterController.instance.DestroyBlockByBooster(row, column, SweepStepSeconds * step, queue);
        }

        BoosterController.FireQueued(queue);
        return GameAnimationContext.RunAllAnimation();
    }

    private async Task UseAbilityShuffleAsync()
    {
        Spend(AbilityType.Shuffle, "effects/shuffle", seconds: 0.5f);
        GameAnimationContext.PlaySound(GameSounds.shuffle2);
        GameAnimationContext.PlaySound(GameSounds.shuffle1, 0.1f);
        // A move may still be running when the button is pressed. The state is read after the
        // wait, because that move may have changed it, and the board is shuffled only in the state
        // None.
        await Game.WaitForMoveToEnd();
        if (Game.GameState == GameState.None)
        {
            GameAnimationContext.CreateNewActionWave();
            await Game.TryShuffle(isForce: true);
        }
    }

    private void Spend(AbilityType ability, string rigKey, float seconds)
    {
        CloseAbilitySelection();
        DecreaseAbilityCount(ability);
        var sign = BoardEffects.Prop(rigKey, Vector2.Zero);
        sign.Play("02Aktif");
        // Set to nothing before the tween, so that the sign pops up from a point to 1.3 times its
        // size.
        sign.Node.Scale = Vector2.Zero;
        sign.ScaleTo(1.3f, 0.25f).Eased(Ease.OutBack);
        BoardEffects.Dismiss(sign, seconds);
        LogBoosterUseString(ability);
    }

    private async Task UseAbility0_Hammer(int row, int column)
    {
        var hammer = Summon("effects/hammer", BoxPosition(AbilityType.DestroyShape));
        GameAnimationContext.PlaySound(GameSounds.Skill_Hammer_Appear);
        await Delay(GameConstants.Ability0Anim1Duration);
        // Awaited, so that the strike starts only once the hammer is over the block. The block
        // itself is hit later, in Sweep, when the strike has played.
        await hammer.MoveTo(CellPosition(row, column) + HammerGrip, TravelSeconds).Eased(Ease.InOutCubic);
        hammer.Play("02Aktif");
        GameAnimationContext.PlaySound(GameSounds.Skill_Hammer, 0.2f);
        await Delay(GameConstants.Ability0Anim2Duration);
        BoardEffects.Dismiss(hammer, 0);
        BoardEffects.Impact(CellPosition(row, column));
        await Sweep([(row, column)]);
    }

    private async Task UseAbility1_BumperCar(int row)
    {
        // Dividing by the zoom keeps the offset the same size on the screen however far the camera
        // is zoomed.
        var car = Summon("effects/bumper-car", BoxPosition(AbilityType.DestroyRow) + new Vector2(0, 100 / Camera.Main.Zoom));
        GameAnimationContext.PlaySound(GameSounds.Skill_Car_Appear, 0.1f);
        await Delay(GameConstants.Ability1Anim1Duration);
        var start = CellPosition(row, 0) + new Vector2(-0.3f, 0.1f);
        await car.MoveTo(start, TravelSeconds).Eased(Ease.InOutCubic);
        car.Play("02Aktif");

        // At the pace of the blows, so that each block bursts against the bumper.
        var distance = GameConstants.CellSize / SweepStepSeconds * GameConstants.Ability1Anim2Duration;
        // Not awaited, because the car has to drive while Sweep strikes. It covers one cell in
        // 0.11 seconds, the time of one step: when column 4 is hit at 0.44 seconds, the car is
        // four cells past its start.
        _ = car.MoveX(start.X + distance, GameConstants.Ability1Anim2Duration).Eased(Ease.Linear);
        car.Node.Destroy(GameConstants.Ability1Anim2Duration);
        BoardEffects.Trail(car, GameConstants.Ability1Anim2Duration);
        GameAnimationContext.PlaySound(GameSounds.Skill_Car_Activate);
        await Sweep(Enumerable.Range(0, GameConstants.Columns).Select(column => (row, column)));
        await Delay(GameConstants.Ability1Anim2Duration - 1);
    }

    private async Task UseAbility2_MagicHat(int column)
    {
        var start = CellPosition(0, column) - new Vector2(0, 0.6f);
        var hat = Summon("effects/magic-hat", start);
        // Matters only for a hat summoned at the opponent's avatar; any other already stands here.
        // The wait of 1 second below outlasts the 0.8 of the trip, so the hat is in place before
        // it activates.
        _ = hat.MoveTo(start, TravelSeconds);
        GameAnimationContext.PlaySound(GameSounds.Skill_Hat_Appear);
        await Delay(HatSeconds);
        hat.Play("02Aktif");
        _ = hat.MoveY(CellPosition(GameConstants.Rows - 1, column).Y + 0.2f, HatSeconds).Eased(Ease.Linear);
        BoardEffects.Trail(hat, HatSeconds);
        BoardEffects.Dismiss(hat, HatSeconds);
        GameAnimationContext.PlaySound(GameSounds.Skill_Hat_Activate);
        await Sweep(Enumerable.Range(0, GameConstants.Rows).Select(row => (row, column)));
        Utilities.LogFirebaseEvent("c_use_magichat");
    }

    private Rig Summon(string rigKey, Vector2 startPos)
    {
        var prop = BoardEffects.Prop(rigKey, CheckForZarvelAITurn(startPos));
        prop.Node.SortingOrder = BoardSpace.AboveInterfaceOrder;
        prop.Play("appear", then: "idle");
        return prop;
    }

    /// <summary>
    /// The boxes must stand in the order of the enum. A missing box gives the origin instead of an
    /// exception.
    /// </summary>
    private Vector2 BoxPosition(AbilityType ability) => Boxes.ElementAtOrDefault((int)ability)?.Node.WorldPosition ?? Vector2.Zero;

    private Vector2 CheckForZarvelAITurn(Vector2 startPos) =>
        IsOpponentsTurn && AiCharacterPosition is { } avatar ? avatar.WorldPosition : startPos;
}
