namespace MainMenu;

/// <summary>Asks for an offer's popup to greet the player; carries the type of its presenter.</summary>
public sealed class ShowIAPScreenAtMainMenuSignal : Signal<Type>;
