namespace Core.MVP;

/// <summary>Marks what a presenter draws on.</summary>
public interface IUIView;

/// <summary>Marks the data that a presenter shows.</summary>
public interface IUIModel;

/// <summary>The logic behind a view.</summary>
public interface IUIPresenter
{
    void SetView(IUIView viewInstance);
}
