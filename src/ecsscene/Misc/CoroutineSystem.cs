using System.Collections;
using System.Runtime.CompilerServices;

namespace Vorel.Misc;

public struct CoroutineComp : IComponent
{
    public Routine routine;
}

/// <summary>Steps routines that live on entities, and so pause with the level and end with the world.</summary>
public sealed class CoroutineSystem : SystemBase
{
    public static IEnumerator RunAndDestroy(Entity entity, IEnumerator enumerator)
    {
        yield return enumerator;
        entity.Destroy();
    }

    /// <summary>Runs the enumerator on a new entity, which is destroyed when it ends.</summary>
    public Entity StartCoroutine(
        IEnumerator enumerator,
        [CallerMemberName] string callerName = "",
        [CallerFilePath] string callerFile = "",
        [CallerLineNumber] int callerLine = 0)
    {
        Entity entity = world.CreateEntity();
        entity.StartCoroutine(RunAndDestroy(entity, enumerator), callerName, callerFile, callerLine);
        return entity;
    }

    public void FrameStep() => Q().For(static (Entity entity, ref CoroutineComp coroutine) =>
    {
        if (coroutine.routine.Update()) entity.RemoveComponent<CoroutineComp>();
    });
}

public static class EntityCoroutineExtensions
{
    /// <inheritdoc cref="CoroutineSystem.StartCoroutine"/>
    public static Entity StartCoroutine(
        this SystemBase systemBase, IEnumerator enumerator,
        [CallerMemberName] string callerName = "",
        [CallerFilePath] string callerFile = "",
        [CallerLineNumber] int callerLine = 0) =>
        systemBase.Get<CoroutineSystem>().StartCoroutine(enumerator, callerName, callerFile, callerLine);

    /// <summary>Runs the enumerator on this entity, in place of any routine that it has. The entity outlives it.</summary>
    public static void StartCoroutine(
        this Entity entity, IEnumerator enumerator,
        [CallerMemberName] string callerName = "",
        [CallerFilePath] string callerFile = "",
        [CallerLineNumber] int callerLine = 0) =>
        entity.AddComponent(new CoroutineComp { routine = new Routine(enumerator) });
}
