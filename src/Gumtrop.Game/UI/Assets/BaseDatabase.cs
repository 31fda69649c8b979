namespace GameScene.Data;

/// <summary>A data asset: content/data/TypeName.json, read on first use and kept.</summary>
public abstract class BaseDatabase<T>
    where T : BaseDatabase<T>
{
    public static T Current
    {
        get
        {
            var holder = Host.State<Holder>();
            if (holder.Database is null)
            {
                holder.Database = GameAssets.ForceLoadAsset<T>(typeof(T).Name, isAutoUnload: false);
                holder.Database.OnDatabaseLoaded();
            }

            return holder.Database;
        }
    }

    /// <summary>The place to build look-up tables.</summary>
    protected virtual void OnDatabaseLoaded()
    {
    }

    private sealed class Holder
    {
        public T? Database;
    }
}
