namespace Vorel.Animation;

public static class AnimatorExtensions
{
    /// <summary>Relays the inverse-kinematics pass of its object's animator, with the layer's index.</summary>
    public sealed class IKListenerMono : Behaviour, IInverseKinematicsListener
    {
        public event Action<int>? listener;

        public void OnInverseKinematics(int layer) => listener?.Invoke(layer);
    }
}
