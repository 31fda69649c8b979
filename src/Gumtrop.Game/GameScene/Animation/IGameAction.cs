namespace Gumtrop.GameScene;

/// <summary>Anything the animation queue can play: one action, a phase or a wave.</summary>
public interface IGameAction
{
    Task Execute();

    IGameAction ContinueWith(Action callback);

    IGameAction SetDelay(float time);
}

/// <summary>A phase or a wave: something that actions are added to.</summary>
public interface IGameListAction
{
    void AddItem(IGameAction action);
}
