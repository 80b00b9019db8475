namespace Cordon.Tools;

/// <summary>
/// One part of the gallery. Deriving from this class is all that it takes: <c>PeopleSection</c> is listed as "people".
/// </summary>
internal abstract class GallerySection
{
    public static SortedDictionary<string, Type> All { get; } = new(typeof(GallerySection).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(GallerySection)) && !type.IsAbstract)
        .ToDictionary(type => type.Name.Replace("Section", "").ToLowerInvariant()));

    /// <summary>Begins with <see cref="Studio.Install"/> or <see cref="Studio.Start"/>, before it touches any content.</summary>
    public abstract void Shoot(Studio studio);
}
