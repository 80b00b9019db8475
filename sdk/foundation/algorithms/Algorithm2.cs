namespace QuellorUtils;

/// <summary>The twins for reference types of helpers that <see cref="Algorithm"/> has for value types.</summary>
public static class Algorithm2
{
    public static T? NullIf<T>(this T source, bool condition) where T : class => condition ? null : source;

    public static T? NullIf<T>(this T source, Func<T, bool> condition) where T : class => condition(source) ? null : source;
}
