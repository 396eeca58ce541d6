using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Makes deep copies. References into the copied tree are led to their copies; assets, other scene objects and
/// immutable things stay shared; plain records and collections are copied.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> referenceFields = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject CopyTree(SceneObject root)
    {
        var copier = new Copier();
        List<SceneObject> nodes = root.Tree();
        foreach (SceneObject node in nodes) copier.CopyNode(node, isRoot: node == root);
        foreach (Behaviour behaviour in nodes.SelectMany(node => node.Behaviours)) copier.Deepen(copier.copies[behaviour]);
        return (SceneObject)copier.copies[root];
    }

    public static T CopyAsset<T>(T asset) where T : Asset
    {
        var copy = (T)new Copier().CopyRecord(asset);
        copy.TakeNewId();
        return copy;
    }

    private void CopyNode(SceneObject node, bool isRoot)
    {
        var copy = new SceneObject(node.Name, node.Transform.CopyPose()) { Layer = node.Layer };
        copy.SetActive(node.ActiveSelf);
        copies[node] = copy;
        copies[node.Transform] = copy.Transform;
        if (!isRoot) copy.Transform.SetParent((Transform)copies[node.Transform.Parent!], keepWorldPose: false);
        foreach (Behaviour behaviour in node.Behaviours)
        {
            var twin = (Behaviour)ShallowCopy(behaviour);
            twin.ForgetLife();
            copies[behaviour] = copy.Add(twin);
        }
    }

    private object? Copy(object? value) => value switch
    {
        null or string or MemberInfo or IEqualityComparer or IComparer => value,
        _ when copies.TryGetValue(value, out object? known) => known,
        EngineObject or Transform => value,
        Delegate callback => Retarget(callback),
        Array array => CopyArray(array),
        IDictionary dictionary => CopyDictionary(dictionary),
        IEnumerable set when Is(set, typeof(HashSet<>)) => CopySet(set),
        _ => CopyRecord(value),
    };

    private object CopyRecord(object record) => Deepen(copies[record] = ShallowCopy(record));

    private object Deepen(object copy)
    {
        foreach (FieldInfo field in ReferenceFieldsOf(copy.GetType())) field.SetValue(copy, Copy(field.GetValue(copy)));
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        if (array.Length == 0 || !MayHoldReferences(array.GetType().GetElementType()!)) return copy;
        for (int i = 0; i < array.Length; i++) copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    // Copied keys hash anew, so dictionaries and sets are filled again rather than copied field by field.
    private IDictionary CopyDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)EmptyTwin(dictionary);
        foreach (DictionaryEntry entry in dictionary) copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        return copy;
    }

    private object CopySet(IEnumerable set)
    {
        object copy = EmptyTwin(set);
        MethodInfo add = set.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (object? item in set) add.Invoke(copy, [Copy(item)]);
        return copy;
    }

    private object EmptyTwin(object collection)
    {
        Type type = collection.GetType();
        bool takesComparer = Is(collection, typeof(Dictionary<,>)) || Is(collection, typeof(HashSet<>));
        object?[] arguments = takesComparer ? [type.GetProperty(nameof(HashSet<>.Comparer))!.GetValue(collection)] : [];
        return copies[collection] = Activator.CreateInstance(type, arguments)!;
    }

    private static bool Is(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    // What a lambda has captured stays shared: only a method of something in the tree moves to the copy.
    private Delegate? Retarget(Delegate callback) => Delegate.Combine(
    [
        .. callback.GetInvocationList().Select(call =>
            call.Target is { } target && copies.TryGetValue(target, out object? copy)
                ? Delegate.CreateDelegate(call.GetType(), copy, call.Method)
                : call),
    ]);

    private static FieldInfo[] ReferenceFieldsOf(Type type)
    {
        if (referenceFields.TryGetValue(type, out FieldInfo[]? known)) return known;
        List<FieldInfo> fields = [];
        for (Type? level = type; level is not null && level != typeof(Behaviour); level = level.BaseType)
        {
            fields.AddRange(level.GetFields(OwnFields).Where(field => MayHoldReferences(field.FieldType)));
        }

        return referenceFields[type] = [.. fields];
    }

    private static bool MayHoldReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && ReferenceFieldsOf(type).Length > 0
        : type != typeof(string) && !type.IsPointer && !type.IsAssignableTo(typeof(Asset));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);
}
