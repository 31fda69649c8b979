namespace Gumtrop.Store;

/// <summary>Hands over what some products contain. A paid order waits until a granter of its product is listening.</summary>
public interface IProductGranter
{
    bool Grants(string productId);

    /// <summary>Told of every purchase, also of those that others grant.</summary>
    void OnProductPurchased(Order order);
}
