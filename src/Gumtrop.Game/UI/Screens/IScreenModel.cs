using Core.MVP;

namespace Core.ScreenFlow.BaseScreen.Model;

/// <summary>Marks the data that a screen is opened with.</summary>
public interface IScreenModel : IUIModel;
