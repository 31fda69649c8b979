namespace Kelvo.KelvoLibs.AntiCheat.Core;

/// <summary>A masked value that carries a check text.</summary>
public interface IProtectedValue
{
    /// <summary>False once the stored number or its mask has been edited. Throws when the check text cannot be decoded.</summary>
    bool IsGenuine { get; }
}
