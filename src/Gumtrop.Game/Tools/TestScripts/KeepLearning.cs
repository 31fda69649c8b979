namespace Gumtrop.Tools;

/// <summary>Finds the first two numbers of a list that add up to a target.</summary>
public sealed class KeepLearning : Component
{
    public int Target { get; set; }

    public int[] TestArray { get; set; } = [];

    /// <summary>The two indices; null when there is no such pair.</summary>
    public int[]? Result { get; private set; }

    [ContextMenu(nameof(TestFunction))]
    public void TestFunction()
    {
        var indices = Enumerable.Range(0, TestArray.Length);
        Result = (from i in indices from j in indices where j != i && TestArray[i] + TestArray[j] == Target select new[] { i, j })
            .FirstOrDefault();
        Log.Info($"{Target} in {Json.Write(TestArray)} : {Json.Write(Result)}");
    }
}
