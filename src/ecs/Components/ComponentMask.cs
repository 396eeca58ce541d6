/*
 * Describes a condition on an entity's component set as two bit sets, one required and one
 * forbidden. Masks are built up by Include and Exclude, tested with IsCompatible, and can serve as
 * keys, because equality and hash follow their content.
 */
namespace Vorel.Ecs;

/// <summary>The component types that an entity must have and must lack. Masks are equal by content.</summary>
public sealed class ComponentMask
{
    public readonly BitSet includeComponentSet = BitSetFactory.CreateComponentBitSet();
    public readonly BitSet excludeComponentSet = BitSetFactory.CreateComponentBitSet();

    public void Include(int componentPoolIdx) => includeComponentSet.SetBit(componentPoolIdx);

    public void Include<T>() where T : struct, IComponent => Include(ComponentInfo<T>.id);

    public void Exclude(int componentPoolIdx) => excludeComponentSet.SetBit(componentPoolIdx);

    /// <summary>Makes this mask equal to the other.</summary>
    public void Set(ComponentMask other)
    {
        // Words are copied rather than arrays shared, so later changes to one mask do not reach
        // the other.
        includeComponentSet.CopyFrom(other.includeComponentSet);
        excludeComponentSet.CopyFrom(other.excludeComponentSet);
    }

    /// <summary>
    /// With 1 and 2 included and 3 excluded, the set 1, 2, 4 passes and 1, 2, 3 fails. An empty
    /// mask accepts every set.
    /// </summary>
    public bool IsCompatible(BitSet componentBitSet) =>
        includeComponentSet.IsSubsetOf(componentBitSet) && !excludeComponentSet.AnyMatchingBits(componentBitSet);

    public ComponentMask Clone()
    {
        var clone = new ComponentMask();
        clone.Set(this);
        return clone;
    }

    public override bool Equals(object? obj) =>
        obj is ComponentMask other
        && includeComponentSet.IsSame(other.includeComponentSet)
        && excludeComponentSet.IsSame(other.excludeComponentSet);

    /// <summary>
    /// The hash changes with the content, so a mask must not be altered while it is a key; store a
    /// clone instead.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(BitSet.Hash(includeComponentSet), BitSet.Hash(excludeComponentSet));
}
