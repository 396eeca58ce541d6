namespace Vorel.UI;

/// <summary>An open popup. It joins the <see cref="PopupStack"/> when this is first set, and leaves when it is removed.</summary>
public struct PopupComp : IComponent
{
    [GetComponentInChildren, Caption("Popup Comp sets its sorting order based on popupCounter")] public Canvas canvas;
    [GetComponentInChildren] public InputReceiver graphicRaycaster;
    public ButtonMono[]? closeButtonMonoList;
    public Entity[]? closeButtonEntityList;
    public int popupSpawnIdx;

    /// <summary>Set by code to close the popup as a button would.</summary>
    public bool closePopup;

    public readonly bool IsCloseButtonClicked() =>
        Array.Exists(closeButtonMonoList ?? [], button => button.clicked)
        || Array.Exists(closeButtonEntityList ?? [], button => button.HasComponent<ClickedComp>())
        || closePopup;

    public void SetCloseButtonClicked(bool clicked)
    {
        closePopup = clicked;
        if (clicked) return;
        foreach (ButtonMono button in closeButtonMonoList ?? []) button.clicked = false;
        foreach (Entity button in closeButtonEntityList ?? []) button.RemoveComponent<ClickedComp>();
    }
}

public sealed class PopupSerialized : SerializedComponent<PopupComp>
{
    public GameObjectEntity[]? closeButtonEntityList;

    protected override PopupComp GetComponent() =>
        component with { closeButtonEntityList = closeButtonEntityList?.VorToEntityArray() };
}

public struct PopupSpawnerButtonComp : IComponent
{
    public Template popupPrefab;

    /// <summary>While any entity matches, the button opens nothing.</summary>
    [Caption("Assign NULL-Component mask if you don't want to use mask")] public ComponentMaskScriptable popupEntityFilterMask;
}

public sealed class PopupSpawnerButtonSerialized : SerializedComponent<PopupSpawnerButtonComp>;
