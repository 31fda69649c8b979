namespace Gumtrop.Services;

/// <summary>Switches the collection of analytics on.</summary>
public sealed class FirstExecution : Component
{
    protected override void OnCreated() => Host.Service<IAnalytics>().SetCollectionEnabled(true);
}
