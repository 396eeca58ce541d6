namespace Vorel.Save;

/// <summary>The id under which a <see cref="PrefabLookUpMono"/> knows this object's template.</summary>
public sealed class PrefabIdMono : Behaviour
{
    public string id = "";
}

/// <summary>Finds templates by an id that can be saved.</summary>
public sealed class PrefabLookUpMono : Behaviour
{
    public PrefabDictionary prefabDictionary = [];

    public Template GetPrefab(string prefabId) => prefabDictionary[prefabId];

    public sealed class PrefabDictionary : SerializedDictionary<string, Template>;
}
