using static Gumtrop.Services.AudioAdSDK;

namespace Gumtrop.Services;

/// <summary>The place of one audio ad of <see cref="AudioAdSDK"/>. It can never be shown, so there is never one to close.</summary>
public sealed class AdUnit(AdUnitType type)
{
    public AdUnitType Type => type;

    public AdListener? AdCallbacks => null;

    public void LinkLogoToRectTransform(Position position, Node? adPlaceholderRectTransform, Node? canvasWithYourUI) =>
        throw new NotImplementedException();

    public void SetActionButton(AdUnitActionButtonType buttonType, float actionBtnDelayShowTime) =>
        throw new NotImplementedException();

    public bool IsAdAvailable() => throw new NotImplementedException();

    public void ShowAd() => throw new NotImplementedException();

    public void CloseAd()
    {
    }

    /// <summary>What an audio ad would report.</summary>
    public sealed class AdListener
    {
        public AudioAdStateDelegate OnAvailabilityChanged { get; set; } = _ => { };

        public AudioAdNoArgsDelegate OnShow { get; set; } = () => { };

        public AudioAdNoArgsDelegate OnClose { get; set; } = () => { };

        public AudioAdNoArgsDelegate OnClick { get; set; } = () => { };

        public AudioAdFloatDelegate OnReward { get; set; } = _ => { };
    }
}
