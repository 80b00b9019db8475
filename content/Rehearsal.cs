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
        yield return MarkPerson;
        yield return Building(PeopleTemplates.Escort);
        yield return WritePeople;
        foreach (var window in windows.ListView.Concat(windows.ListPopup))
            yield return Building(window.view!);
    }

    private static Action Building(Template<Component> template) => () => template().SceneObject.Destroy();

    private static void MarkPerson()
    {
        var person = PeopleTemplates.Arrivals[0]();
        foreach (var mark in MarkSites.All)
            person._symptoms.ActiveSymptom(mark);

        person._symptoms.UpdateSymptomMat(TemplateSymptom.NormalSkin);
        new SymptomPainter(PersonModel.Arrivals[0], person._symptoms).Update(new Uniforms());
        person.SceneObject.Destroy();
    }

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
