namespace Cordon.Content;

/// <summary>
/// Does once, behind the loading screen, what is slow only the first time. The objects that it builds never wake: they load
/// their assets, and show the renderer what to get ready.
/// </summary>
internal static class Rehearsal
{
    private const double AfterFirstFrames = 0.2;

    public static void Begin() => MainThread.After(AfterFirstFrames, static () => OneInEachFrame(new Queue<Action>(Steps())));

    private static IEnumerable<Action> Steps()
    {
        var windows = Assets.Load<UILibrary>();
        yield return Building(PeopleTemplates.Arrivals[0]);
        yield return Building(PeopleTemplates.Escort);
        yield return WritePeople;
        foreach (var window in windows.ListView.Concat(windows.ListPopup))
            yield return Building(window.view!);
    }

    private static Action Building(Template<Component> template) => () => template().SceneObject.Destroy();

    private static void WritePeople() => Json.Write(HumanAllDatas.Instance.AllStatuses.Values
        .Select(statuses => new HumanData(new HumanInfo(HumanGender.Male, ""), statuses[0])));

    private static void OneInEachFrame(Queue<Action> steps)
    {
        if (!steps.TryDequeue(out var step))
            return;

        MainThread.Post(() => OneInEachFrame(steps));
        step();
    }
}
