using System.Collections.Frozen;

namespace Gumtrop.Blocks;

/// <summary>Makes a block's view, of the class that the catalogue names as its template.</summary>
public static class BlockTemplates
{
    private static readonly FrozenDictionary<string, Type> Views = BlockPresenterFactory.SubclassesByName<BasicShapeView>();

    /// <summary>
    /// A new view that sleeps until it is added to the stage; null, with an error logged, when there is no such template.
    /// </summary>
    public static BasicShapeView? Build(BaseShapePresenter presenter)
    {
        if (Views.TryGetValue(presenter.StaticData.PrefabName, out var type))
        {
            return (BasicShapeView?)Activator.CreateInstance(type, presenter);
        }

        Log.Error($"Can not load block prefab at this path{presenter.StaticData.PrefabName}");
        return null;
    }
}
