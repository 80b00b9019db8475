namespace QuellorUtils;

public static partial class Algorithm
{
    /// <summary>The minimum is tested first, and may lie above the maximum.</summary>
    public static T ClampTo<T>(this T source, T minValue, T maxValue) where T : IComparable<T>
    {
        if (source.CompareTo(minValue) < 0)
            return minValue;

        return source.CompareTo(maxValue) > 0 ? maxValue : source;
    }

    public static R ConvertBy<T, R>(this T source, Func<T, R> converter) => converter(source);

    public static (T1, T2) MakeTuple<T1, T2>(this T1 item1, T2 item2) => (item1, item2);

    public static (T1, T2, T3) MakeTuple<T1, T2, T3>(this T1 item1, T2 item2, T3 item3) => (item1, item2, item3);

    public static (T1, T2) MakeTupleAppend<T1, T2>(this T2 item2, T1 item1) => (item1, item2);

    public static (T1, T2, T3) MakeTupleAppend<T1, T2, T3>(this T3 item3, T1 item1, T2 item2) => (item1, item2, item3);

    public static T PassTo<T>(this T argument, Action<T> action)
    {
        action(argument);
        return argument;
    }

    public static (T1, T2) PassTo<T1, T2>(this (T1, T2) arguments, Action<T1, T2> action)
    {
        action(arguments.Item1, arguments.Item2);
        return arguments;
    }

    public static (T1, T2, T3) PassTo<T1, T2, T3>(this (T1, T2, T3) arguments, Action<T1, T2, T3> action)
    {
        action(arguments.Item1, arguments.Item2, arguments.Item3);
        return arguments;
    }

    public static R PassTo<T, R>(this T argument, Func<T, R> function) => function(argument);

    public static R PassTo<T1, T2, R>(this (T1, T2) arguments, Func<T1, T2, R> function) =>
        function(arguments.Item1, arguments.Item2);

    public static R PassTo<T1, T2, T3, R>(this (T1, T2, T3) arguments, Func<T1, T2, T3, R> function) =>
        function(arguments.Item1, arguments.Item2, arguments.Item3);

    public static T? NullIf<T>(this T source, bool condition) where T : struct => condition ? null : source;

    public static T? NullIf<T>(this T source, Func<T, bool> condition) where T : struct => condition(source) ? null : source;

    public static void ProceedIfMatchType<TC>(this object? source, Action<TC> action)
    {
        if (source is TC match)
            action(match);
    }
}
