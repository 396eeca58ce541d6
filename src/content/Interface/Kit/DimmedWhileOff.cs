namespace Content;

/// <summary>Fades a button while the game has switched off any of the behaviours that work it, as the tutorial does.</summary>
internal sealed class DimmedWhileOff(GroupOpacity face) : Behaviour
{
    private const float Dimmed = 0.45f;

    protected override void LateStep()
    {
        bool works = true;
        for (int i = 0; i < Object.Behaviours.Count; i++) works &= Object.Behaviours[i] is not IPointerHandler or { Enabled: true };
        face.Opacity = works ? 1 : Dimmed;
    }
}
