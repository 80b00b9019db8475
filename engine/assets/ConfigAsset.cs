namespace Cordon.Engine;

/// <summary>A table or a set of settings from the content, loaded once and shared.</summary>
public abstract class ConfigAsset
{
    /// <summary>Runs after loading. It may complete the asset, and calls <see cref="Require"/> for each limit.</summary>
    protected internal virtual void Validate()
    {
    }

    protected static void Require(bool holds, string member, string rule)
    {
        if (!holds)
            throw new AssetException($"{member} {rule}");
    }
}
