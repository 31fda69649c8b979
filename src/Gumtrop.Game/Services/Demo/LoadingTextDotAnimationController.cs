/*
 * Init starts an endless coroutine on the single instance, which must exist by then; each pass
 * enables one label, disables the others and waits one period.
 */
using System.Collections;
using RodurOroviv.KelvoLibs.Utilities;

namespace RodurOroviv.KelvoLibs.AdsManager.Demo.Scripts;

/// <summary>Shows one label after another behind a loading text: one dot, two dots, three.</summary>
public sealed class LoadingTextDotAnimationController : SingletonBehaviour<LoadingTextDotAnimationController>
{
    public required IReadOnlyList<Label> LoadingDotTexts { get; init; }

    public float LoadingDotAnimationPeriod { get; init; } = 0.4f;

    public static void Init() => instance.Animate().StartCoroutine(instance);

    private IEnumerator Animate()
    {
        // With three labels shown runs 0, 1, 2, 0. The list must not be empty, as the remainder by
        // zero throws.
        for (var shown = 0; ; shown = (shown + 1) % LoadingDotTexts.Count)
        {
            for (var i = 0; i < LoadingDotTexts.Count; i++)
            {
                LoadingDotTexts[i].Enabled = i == shown;
            }

            yield return new WaitSeconds(LoadingDotAnimationPeriod);
        }
    }
}
