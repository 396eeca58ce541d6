namespace Game;

/// <summary>The capture controls: while an entity carries this, keys stand in for some of the HUD's buttons.</summary>
public struct CPIComp : IComponent
{
    public Key toolOne;
    public Key toolTwo;
    public Key toolThree;

    /// <summary>One for each of the three tool keys.</summary>
    public Template[] digToolPrefabs;
    public Key hookKey;
    public Key bombKey;
    public Key uiKey;

    /// <summary>Whether the mouse is captured and turns the view.</summary>
    public bool focus;
    public float mouseSensitivity;
}

public sealed class CPISerialized : SerializedComponent<CPIComp>;

public sealed class CPISystem : SystemBase
{
    private bool isFocused;

    public void FrameStep() => Q().For((ref CPIComp controls) =>
    {
        // What is typed into the console must not throw bombs.
        if (!Keyboard.IsEnteringText) ServeKeys(controls);
        if (Keyboard.Keys.WentUp(controls.hookKey)) Q().For((ref HookButtonComp button) => button.hookHoverButton.isHover = false);

        if (isFocused != controls.focus) SetFocus(controls.focus);
        if (isFocused) Get<PlayerControlSystem>().RotateInput(Mouse.Delta, controls.mouseSensitivity);
    });

    private void ServeKeys(CPIComp controls)
    {
        ButtonSet<Key> keys = Keyboard.Keys;
        if (keys.WentDown(controls.toolOne)) SwapDigTool(controls.digToolPrefabs[0]);
        else if (keys.WentDown(controls.toolTwo)) SwapDigTool(controls.digToolPrefabs[1]);
        else if (keys.WentDown(controls.toolThree)) SwapDigTool(controls.digToolPrefabs[2]);

        if (keys.IsHeld(controls.hookKey)) Q().For((ref HookButtonComp button) => button.hookHoverButton.isHover = true);
        if (keys.WentDown(controls.bombKey)) Q().Include<BombButtonComp>().AddComponentAll(new ClickedComp());
        if (keys.WentDown(controls.uiKey)) ToggleHud();
    }

    private void SwapDigTool(Template newDigToolPrefab)
    {
        Q().Include<DiggerToolComp>().DestroyAll();
        Q().Include<PlayerSpawnComp>().For(() => Get<SpawnSystem>().PutInHand(newDigToolPrefab));
    }

    private void ToggleHud() => Q().Include<GameUIComp, GameObjectEntityComp>().For((Entity hud) =>
        hud.GetGameObject().SetActiveIfNot(!hud.GetGameObject().ActiveInHierarchy));

    private void SetFocus(bool focus)
    {
        isFocused = focus;
        Mouse.CursorLocked = focus;
        Mouse.CursorVisible = !focus;
    }
}
