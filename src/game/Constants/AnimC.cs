/// <summary>Animator parameters, layers and states.</summary>
public static class AnimC
{
    /// <summary>
    /// Parameter names are hashed once, when the class is first used, so callers pass an integer
    /// instead of a string. The text must match the animator's parameter exactly, letter case
    /// included.
    /// </summary>
    public static class Float
    {
        public static readonly int Forward = Animator.Hash("Forward");
        public static readonly int Turn = Animator.Hash("Turn");
    }

    public static class Int;

    public static class Trigger
    {
        /// <summary>
        /// The parameter's own name holds a hyphen, which a C# identifier cannot, hence the
        /// underscore here.
        /// </summary>
        public static readonly int Open_Close = Animator.Hash("Open-Close");
    }

    public static class Bool
    {
        public static readonly int OnGround = Animator.Hash("OnGround");
    }

    public static class Layer
    {
        public const int Base_Layer = 0;
    }

    /// <summary>
    /// Full paths, with the layer's name before the dot. Being constants, they are ready for
    /// StateHash whichever class is initialised first.
    /// </summary>
    public static class StateName
    {
        public const string Base_Layer_ChestOpening = "Base Layer.ChestOpening";
        public const string Base_Layer_ChestOpenedAlready = "Base Layer.ChestOpenedAlready";
        public const string Base_Layer_DigAnim = "Base Layer.DigAnim";
        public const string Base_Layer_RevealNotificationAnim = "Base Layer.RevealNotificationAnim";
        public const string Base_Layer_Switch = "Base Layer.Switch";
        public const string Base_Layer_SwitchOff = "Base Layer.SwitchOff";
    }

    /// <summary>
    /// Each hash is taken from the StateName entry of the same name, so a state's path is written
    /// in one place only.
    /// </summary>
    public static class StateHash
    {
        public static readonly int Base_Layer_ChestOpening = Animator.Hash(StateName.Base_Layer_ChestOpening);
        public static readonly int Base_Layer_ChestOpenedAlready = Animator.Hash(StateName.Base_Layer_ChestOpenedAlready);
        public static readonly int Base_Layer_DigAnim = Animator.Hash(StateName.Base_Layer_DigAnim);
        public static readonly int Base_Layer_RevealNotificationAnim = Animator.Hash(StateName.Base_Layer_RevealNotificationAnim);
        public static readonly int Base_Layer_Switch = Animator.Hash(StateName.Base_Layer_Switch);
        public static readonly int Base_Layer_SwitchOff = Animator.Hash(StateName.Base_Layer_SwitchOff);
    }

    public static class Event;
}
