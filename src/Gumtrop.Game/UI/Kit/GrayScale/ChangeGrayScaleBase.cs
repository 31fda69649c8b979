namespace Gumtrop.UI;

/// <summary>Something that can be shown without its colours.</summary>
public interface IChangeGrayScale
{
    void EnableGrayScale();

    void DisableGrayScale();

    void SetGrayScale(bool grayscale);
}

/// <summary>Greys what its node shows, and brings the colours back.</summary>
public abstract class ChangeGrayScaleBase : Component, IChangeGrayScale
{
    public abstract void EnableGrayScale();

    public abstract void DisableGrayScale();

    public void SetGrayScale(bool grayscale)
    {
        if (grayscale)
        {
            EnableGrayScale();
        }
        else
        {
            DisableGrayScale();
        }
    }
}
