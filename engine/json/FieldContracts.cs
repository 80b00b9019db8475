using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cordon.Engine;

/// <summary>Marks a field that is not public but is stored all the same, in assets and by <see cref="FieldJson"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>An object that keeps another form in memory than in its stored fields, and converts between the two.</summary>
public interface IStorable
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}

/// <summary>Describes types to the serializer by their public and <see cref="StoredAttribute"/> fields, base class first.</summary>
internal sealed class FieldContracts(bool withDictionaries) : DefaultContractResolver
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    protected override JsonContract CreateContract(Type type)
    {
        if (!type.IsAssignableTo(typeof(IStorable)))
            return base.CreateContract(type);

        var contract = CreateObjectContract(type);
        contract.OnSerializingCallbacks.Add(static (value, _) => ((IStorable)value).OnBeforeSerialize());
        contract.OnDeserializedCallbacks.Add(static (value, _) => ((IStorable)value).OnAfterDeserialize());
        return contract;
    }

    protected override List<MemberInfo> GetSerializableMembers(Type type) => type.BaseType == null
        ? []
        : [.. GetSerializableMembers(type.BaseType), .. type.GetFields(Declared).Where(IsStored)];

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization) =>
        base.CreateProperty(member, MemberSerialization.Fields);

    private bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(StoredAttribute)))
        && (withDictionaries || field.FieldType.IsAssignableTo(typeof(IStorable)) || !field.FieldType.IsAssignableTo(typeof(IDictionary)));
}
