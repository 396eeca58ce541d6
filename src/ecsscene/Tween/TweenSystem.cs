namespace Vorel.Tween;

public struct TweenComp : IComponent
{
    public TweenRunner tweenRunner;
    public bool completed;
}

/// <summary>Steps tweens that live on entities, and so pause with the level.</summary>
public sealed class TweenSystem : SystemBase
{
    public void FrameStep() => Q().For(static (Entity entity, ref TweenComp tween) =>
    {
        if (!tween.tweenRunner.UpdateForward(Clock.DeltaTime)) return;
        tween.completed = true;
        entity.RemoveComponent<TweenComp>();
    });
}

public static class EntityTweenExtensions
{
    /// <summary>An empty runner on the entity, for the caller to fill. Any earlier one stops where it is.</summary>
    public static TweenRunner Tween(this Entity entity, bool isLocal = false)
    {
        TweenRunner runner = entity.GetTransform().Tween(isLocal);
        entity.AddComponent(new TweenComp { tweenRunner = runner });
        return runner;
    }

    /// <summary>Takes the entity's tween to its end, and tells whether one was still running.</summary>
    public static bool ForceCompleteTween(this Entity entity)
    {
        if (!entity.HasComponent<TweenComp>()) return false;
        TweenComp tween = entity.GetComponent<TweenComp>();
        if (tween.completed)
        {
            entity.RemoveComponent<TweenComp>();
            return false;
        }

        entity.GetComponent<TweenComp>().completed = true;
        tween.tweenRunner.ForceToEnd();
        return true;
    }
}
