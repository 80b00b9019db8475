namespace Cordon.Engine;

/// <summary>Builds an inactive object, sets its components' fields and returns its main component.</summary>
public delegate T Template<out T>() where T : Component;

/// <summary>Makes objects from templates.</summary>
public static class Templates
{
    /// <summary>Builds a copy under a parent and switches it on, which wakes it.</summary>
    public static T Instantiate<T>(this Template<T> template, Transform? parent = null) where T : Component
    {
        var made = template();
        made.Transform.SetParent(parent);
        made.SceneObject.SetActive(true);
        return made;
    }

    /// <summary>Builds a copy that is already in its place when it wakes.</summary>
    public static T Instantiate<T>(this Template<T> template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component
    {
        var made = template();
        made.Transform.SetParent(parent);
        made.Transform.Position = position;
        made.Transform.Rotation = rotation;
        made.SceneObject.SetActive(true);
        return made;
    }

    /// <summary>The type of component that the template's function declares, known without building anything.</summary>
    public static Type MadeType<T>(this Template<T> template) where T : Component => template.Method.ReturnType;
}
