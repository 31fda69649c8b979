using System.Collections.Frozen;

namespace Gumtrop.Blocks;

/// <summary>Makes the presenter of a kind, of the class that the catalogue names for it.</summary>
public static class BlockPresenterFactory
{
    private static readonly FrozenDictionary<string, Type> ShapeTypeCache = SubclassesByName<BaseShapePresenter>();

    public static BaseShapePresenter? CreateShapePresenter(int typeCode) =>
        CreateShapePresenterInternal(BlockDatabase.Current.GetData(typeCode));

    public static BaseShapePresenter? CreateShapePresenter(string shapeName) =>
        CreateShapePresenterInternal(BlockDatabase.Current.GetData(shapeName));

    internal static BaseShapePresenter? CreateShapePresenterInternal(ShapeModel? shapeModel)
    {
        if (shapeModel is null)
        {
            return null;
        }

        if (shapeModel.ClassPresenterName.Length == 0)
        {
            return new BaseShapePresenter(shapeModel);
        }

        if (ShapeTypeCache.TryGetValue(shapeModel.ClassPresenterName, out var type))
        {
            return (BaseShapePresenter?)Activator.CreateInstance(type, shapeModel);
        }

        Log.Error($"Don't find any class with name ={shapeModel.ClassPresenterName}");
        return new BaseShapePresenter(shapeModel);
    }

    /// <summary>Classes are found by name, so that a kind lives wholly in its own folder and its catalogue entry.</summary>
    internal static FrozenDictionary<string, Type> SubclassesByName<TBase>() =>
        typeof(TBase).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(TBase)))
            .ToFrozenDictionary(type => type.Name);
}
