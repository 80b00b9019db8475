namespace Cordon.Tools;

/// <summary>A proof about the content that no single asset can give. Deriving from this class is all that it takes.</summary>
internal abstract class ContentCheck
{
    /// <summary>Runs on a started engine with the content at hand, and gives one sentence for each fault.</summary>
    public abstract IEnumerable<string> FindFaults();
}
