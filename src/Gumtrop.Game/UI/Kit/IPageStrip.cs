namespace Gumtrop.UI;

/// <summary>A row of pages that a swipe moves and a snap settles.</summary>
public interface IPageStrip
{
    /// <summary>0 with the first page on screen, 1 with the last.</summary>
    float NormalizedPosition { get; set; }

    /// <summary>The strip has come to rest on the page that its position names.</summary>
    void OnSnapped();
}
