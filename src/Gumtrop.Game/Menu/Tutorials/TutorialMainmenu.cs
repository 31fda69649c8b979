/*
 * Shortly after the menu starts, Check picks at most one tutorial and queues it with
 * UIMainMenu.Greet, which opens it when nothing covers the home page. ShowBox then starts the
 * arrow, shows the message, registers for the back button and marks the tutorial as seen. The
 * continue button, the back button and use of the feature itself end in ButtonContinue, which
 * undoes all of this. The wheel's real button is moved in front of the shade for its tutorial and
 * returned afterwards, whereas the leaderboard has a copy.
 */
using Gumtrop.Services;

namespace Gumtrop.Menu;

/// <summary>Points out the prize wheel and the leaderboard, once each, on the level that introduces them.</summary>
public sealed class TutorialMainmenu : SingletonBehaviour<TutorialMainmenu>
{
    private const string Wheel = "wheel";
    private const string Leaderboard = "leaderboard";
    private const float CheckDelay = 0.2f;
    private const float ArrowSeconds = 1;
    private const float ArrowTravel = 50;

    /// <summary>Raised with the continue button of a box that has just been shown.</summary>
    public static event Action<Button>? OnTutorialBoxShown
    {
        add => MenuListeners.Current.TutorialShown += value;
        remove => MenuListeners.Current.TutorialShown -= value;
    }

    public required TutorialMessageBox TutMessageBox { get; init; }

    public required Node LeftWidgetsContainer { get; init; }

    /// <summary>In front of the shade: where the wheel's button stands during its tutorial.</summary>
    public required Node WheelButtonTutorialPos { get; init; }

    /// <summary>In front of the shade: a copy of the leaderboard's tab.</summary>
    public required Button LeaderboardButton { get; init; }

    public required Node WheelArrow { get; init; }

    public required Node LeaderboardArrow { get; init; }

    public required Vector2 WheelTutPos { get; init; }

    public required Vector2 LeaderboardTutPos { get; init; }

    /// <summary>While it is set, a spin of the wheel needs no ad. The wheel clears it.</summary>
    public bool CandyWheelFirstTime { get; set; }

    private static UserSettings Player => UserSettings.instance;

    /// <summary>
    /// The button has two possible homes: the left column, or the tutorial place while it is being
    /// pointed at. It can be null when neither holds it.
    /// </summary>
    private Node? WheelButton => LeftWidgetsContainer.Find($"{WidgetType.SpinWheel}") ?? WheelButtonTutorialPos.Children.FirstOrDefault();

    /// <summary>Ends the tutorial, as using the feature that it points at does too.</summary>
    public void ButtonContinue()
    {
        // Several routes lead here, and removing the entry from the back stack can call this
        // method again. With the box inactive there is nothing left to undo.
        if (!TutMessageBox.Node.IsActive)
        {
            return;
        }

        TutMessageBox.Close();
        BackPressManager.instance?.RemoveFromStack(Node.Get<IBackPressable>()!);
        foreach (var pointer in new[] { WheelArrow, LeaderboardArrow, LeaderboardButton.Node })
        {
            // The arrow's move loops without end, so it is stopped before the arrow is hidden.
            pointer.KillTweens();
            pointer.SetActive(false);
        }

        // Does nothing after the leaderboard's tutorial, when the place has no child.
        WheelButtonTutorialPos.Children.FirstOrDefault()?.SetParent(LeftWidgetsContainer);
    }

    public void ResetSpinWheelBackToOriginalParent()
    {
        ButtonContinue();
        Log.Info("ResetSpinWheelBackToOriginalParent");
    }

    protected override void OnFirstRun()
    {
        // ShowBox and ButtonContinue fetch this component without a null check, so it has to be
        // attached before Check is scheduled.
        var back = Node.Attach(new BackPressableObject { OperateOnCanvasGroup = false, DeactivateOnRemove = false });
        back.OnRemoveFromStack += ButtonContinue;
        // A click on the copy counts as a click on the continue button, so the listeners of that
        // button run as well.
        LeaderboardButton.Clicked += TutMessageBox.ContinueButton.RaiseClicked;
        TutMessageBox.SetAsPerActiveScene();
        this.After(CheckDelay, Check);
    }

    /// <summary>
    /// The wheel's tutorial needs its exact level, the remote switch on and no active play pass.
    /// Once it has been seen, the wheel's button is simply made visible.
    /// </summary>
    private void Check()
    {
        var level = Player.GetActiveLevel();
        var isWheelOffered = FirebaseController.instance.IsShowSpinWheel() && !Player.IsPlayPassActive();
        if (Player.IsMainmenuTutorialSeen(Wheel))
        {
            WheelButton?.SetActive(true);
        }
        else if (isWheelOffered && level == GameConstants.WheelActivationLevel)
        {
            UIMainMenu.instance.Greet(PointAtWheel);
        }
        else if (level == GameConstants.LeaderboardTutorialLevel && !Player.IsMainmenuTutorialSeen(Leaderboard))
        {
            UIMainMenu.instance.Greet(PointAtLeaderboard);
        }
    }

    private void PointAtWheel()
    {
        Log.Info("TutorialMainmenu : A");
        // Set before the box appears, so that the spin the player is being led to is already free
        // of the ad.
        CandyWheelFirstTime = true;
        // Keeps the real button, with its handlers, and centres it in the place in front of the
        // shade.
        if (WheelButton is { } wheel)
        {
            WheelButtonTutorialPos.Add(wheel).At(0, 0).SetActive(true);
        }

        ShowBox(Wheel, "tutorial_wheel", WheelTutPos, WheelArrow, new Vector2(ArrowTravel, 0));
    }

    private void PointAtLeaderboard()
    {
        Log.Info("TutorialMainmenu : B");
        LeaderboardButton.Node.SetActive(true);
        ShowBox(Leaderboard, "tutorial_leaderboard", LeaderboardTutPos, LeaderboardArrow, new Vector2(0, -ArrowTravel));
    }

    private void ShowBox(string name, string key, Vector2 position, Node arrow, Vector2 travel)
    {
        arrow.SetActive(true);
        // The travel is added to the resting position: the wheel's hand goes 50 to the right, the
        // leaderboard's 50 down, each in one second, over and over.
        arrow.MoveTo(arrow.Position + travel, ArrowSeconds).Eased(Ease.OutCubic).Looped();
        TutMessageBox.SetTutorialPosition(position);
        TutMessageBox.ShowTutorialBox(Strings.GetValueSpecifiToKeySpecificToChoosenLang(key), ResetSpinWheelBackToOriginalParent, true);
        // Ties the text to its key as well, in addition to the translated string just passed in.
        TutMessageBox.MessageText.Localized(key);
        BackPressManager.instance?.AddToBackPressStack(Node.Get<IBackPressable>()!);
        // Recorded on showing, not on continuing, so a player who leaves halfway has still seen
        // it.
        Player.SetMainmenuTutorialSeen(name);
        // Comes last, because listeners are promised the button of a box that is already on
        // screen.
        MenuListeners.Current.TutorialShown?.Invoke(TutMessageBox.ContinueButton);
    }
}
