using System.Collections;

namespace Gumtrop.Core;

/// <summary>A service that outlasts a reset of the locator and has work to do in each new scene.</summary>
public interface IMultiSceneSingleton
{
    IEnumerator HandleNewSceneLoaded();
}
