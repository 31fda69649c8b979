namespace Core.AssetLibrary;

/// <summary>An asset that data points to, to be loaded when it is needed.</summary>
public record AssetReference(string RuntimeKey)
{
    public sealed override string ToString() => RuntimeKey;
}

/// <summary>A reference to a template that carries a component of a known type.</summary>
public sealed record ComponentReference<TComponent>(string RuntimeKey) : AssetReference(RuntimeKey)
    where TComponent : Component
{
    public async Task<TComponent> InstantiateAsync(Node? parent = null, Vector2? worldPosition = null)
    {
        var node = (await GameAssets.LoadAssetAsync<Template>(this)).Instantiate(parent);
        node.WorldPosition = worldPosition ?? node.WorldPosition;
        return node.Get<TComponent>() ?? throw new InvalidOperationException($"The template {this} has no {typeof(TComponent).Name}.");
    }

    public void ReleaseInstance(TComponent instance) => instance.Node.Destroy();
}
