/*
 * Holds the data of a screen joystick and prepares it when the scene's component is read.
 * GetComponent copies the overlay flag, hides the knob container where the type calls for it and
 * records the container's resting place.
 */
using Vorel.Ecs;
using Vorel.EcsScene;

namespace Vorel.Input;

public enum JoystickType { Static, Dynamic, DynamicAndFloating, DynamicAndStaticWhenNotUsed }

public struct JoystickInput
{
    public bool inputStarted;
    public bool inputStartedThisFrame;
    public bool inputEndedThisFrame;
    public float inputAngle;
    public Vector2 inputDirection;
}

/// <summary>The parts and the state of a screen joystick. Whoever shows one also drives it.</summary>
public struct JoyStickComp : IComponent
{
    public RectTransform knobContainerContainer;
    public RectTransform knobContainer;
    public RectTransform knob;
    public JoystickInput input;
    public JoystickType joystickType;
    public bool fingerAssigned;
    public int assignedFingerId;
    public Vector2 knobContainerRestLocalPosition;
    public bool screenSpaceOverlay;
}

public sealed class JoyStickSerialized : SerializedComponent<JoyStickComp>
{
    public bool screenSpaceOverlay = true;

    protected override JoyStickComp GetComponent()
    {
        // The field of this class overrides whatever the component itself holds.
        component.screenSpaceOverlay = screenSpaceOverlay;
        // These two types start hidden; Static and DynamicAndStaticWhenNotUsed leave the container
        // as the scene has it.
        if (component.joystickType is JoystickType.Dynamic or JoystickType.DynamicAndFloating)
            component.knobContainer.Object.SetActive(false);
        // Taken before anything drives the stick, as a position relative to the parent.
        component.knobContainerRestLocalPosition = component.knobContainer.LocalPosition.XY();
        return component;
    }
}
