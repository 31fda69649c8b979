namespace Gumtrop.UI;

/// <summary>The stack of what the player has opened; the back button closes whatever is on top.</summary>
public sealed class BackPressManager : SingletonBehaviour<BackPressManager>
{
    /// <summary>Seconds for which further presses are ignored.</summary>
    public const float BackButtonDuration = 1;

    /// <summary>One close can ask for a pop along two paths; a request this soon after a pop is that echo.</summary>
    private const float PopDurationGap = 0.2f;

    private readonly Stack<IBackPressable> backPressStack = [];
    private double lastBackPressedAtTime = double.NegativeInfinity;
    private double lastPopAtTime;
    private bool disablePopBecauseOfButton;

    /// <summary>Raised after every pop, with the number of items left.</summary>
    public static event Action<int>? OnBackPressStackCountChange
    {
        add => Host.State<State>().CountChanged += value;
        remove => Host.State<State>().CountChanged -= value;
    }

    public int Count => backPressStack.Count;

    /// <summary>True while a screen does not want to be left by the back button. A scene switch clears it.</summary>
    public bool BlockAllowBackPressExternally { get; set; }

    public void OnBackButtonPressed()
    {
        if (BlockAllowBackPressExternally || Clock.Time <= lastBackPressedAtTime + BackButtonDuration)
        {
            return;
        }

        DropDestroyedItems();
        if (!backPressStack.TryPeek(out var top))
        {
            return;
        }

        lastBackPressedAtTime = Clock.Time;
        KelvoCommonsStatic.PlayButtonClickSound();
        disablePopBecauseOfButton = false;
        top.OnBackPress();
        if (!disablePopBecauseOfButton)
        {
            PopTopItemFromStack();
        }
    }

    public void AddToBackPressStack(IBackPressable backPressable)
    {
        if (!backPressStack.Contains(backPressable))
        {
            backPressStack.Push(backPressable);
        }
    }

    public void AddDefaultObjectIfNeeded(IBackPressable backPressable)
    {
        if (Count == 0)
        {
            backPressStack.Push(backPressable);
        }
    }

    /// <summary>For a panel that can close in many ways: takes its item off wherever it lies, in place of any pop.</summary>
    public void RemoveFromStack(IBackPressable backPressable)
    {
        DisablePopBecauseOfButton();
        var kept = backPressStack.Where(item => item != backPressable).Reverse().ToList();
        backPressStack.Clear();
        kept.ForEach(backPressStack.Push);
        Host.State<State>().CountChanged?.Invoke(Count);
    }

    public void PopItemFromStack_Externally() => PopTopItemFromStack();

    public void PopAndBlockBackPressExternally()
    {
        BlockAllowBackPressExternally = true;
        PopTopItemFromStack();
    }

    /// <summary>For a close button that closes its panel itself. The last item, the scene's default, stays.</summary>
    public void PopAndDisableBecauseOfButtonCall()
    {
        DisablePopBecauseOfButton();
        if (Count > 1)
        {
            PopTopItemFromStack();
        }
    }

    public void DisablePopBecauseOfButton() => disablePopBecauseOfButton = true;

    protected override void OnEnabled() => Stage.SceneLoaded += OnSceneChanged;

    protected override void OnDisabled() => Stage.SceneLoaded -= OnSceneChanged;

    protected override void OnFirstRun() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
        {
            OnBackButtonPressed();
        }
    }

    private void OnSceneChanged(string scene)
    {
        backPressStack.Clear();
        BlockAllowBackPressExternally = false;
    }

    private void DropDestroyedItems()
    {
        while (backPressStack.TryPeek(out var top) && !top.RelatedObj.IsAlive)
        {
            Pop();
        }
    }

    private void PopTopItemFromStack()
    {
        if (Count > 0 && Clock.Time > lastPopAtTime + PopDurationGap)
        {
            lastPopAtTime = Clock.Time;
            Pop();
        }
    }

    private void Pop()
    {
        backPressStack.Pop();
        Host.State<State>().CountChanged?.Invoke(Count);
    }

    private sealed class State
    {
        public Action<int>? CountChanged;
    }
}
