/*
 * Checks that colliders report the entity they belong to and that a ragdoll works once its figure
 * is gone. The tests build linked objects into templates, instantiate them and read the copies
 * back through the entity.
 */
using Vorel.Ecs;
using Vorel.EcsScene;
using Vorel.Misc;

namespace Packages.EcsScene;

public sealed class PhysicsBridgeTests : BridgeFixture
{
    [Fact]
    public void A_collider_belongs_to_the_nearest_link_above_it()
    {
        var bound = new Entity[2];
        world.Instantiate(
            new Template(Linked().WithChildren(Linked().WithChildren(new SceneObject("Shape").With(new BoxCollider())))), bound);
        // The inner link fills the second slot of bound, so the collider must stop at it and not
        // climb on to the outer one.
        Assert.Equal(bound[1], bound[0].GetGameObject().FindInChildren<Collider>()!.VorGetEntity());
        Assert.Equal(Entity.Null, SceneObject.Spawn("Loose").Add<Collider2D>().VorGetEntity());
    }

    [Fact]
    public void A_ragdoll_takes_the_pose_of_its_figure_and_flies_off_alone()
    {
        var arm = new SceneObject("Arm", new Transform { LocalPosition = Vector3.UnitY });
        SceneObject limb = new SceneObject("Limb").With(new SphereCollider(), new RigidBody());
        SceneObject doll = new SceneObject("Doll").WithChildren(limb);
        doll.SetActive(false);
        var holder = new RagdollSerialized
        {
            ragdollGameObject = doll,
            ragdollRigidbodies = [limb.Get<RigidBody>()],
            ragdollRigidbodyRefs = [arm.Transform],
        };
        Entity figure = world.Instantiate(
            new Template(Linked(holder).WithChildren(arm, doll)), Vector3.UnitZ, Quaternion.Identity);

        RagdollComp ragdoll = figure.GetComponent<RagdollComp>();
        ragdoll.Activate(new Vector3(5, 0, 0), ForceMode.Impulse);
        // The figure stands at z = 1 and its arm 1 above it, which puts the limb at (0, 1, 1).
        AssertNear(new(0, 1, 1), ragdoll.ragdollRigidbodies[0].Transform.Position);
        figure.Destroy();
        host.Run(0.5f);
        // The figure is already destroyed here, so the ragdoll must not be removed along with it.
        Assert.True(ragdoll.ragdollRigidbodies[0].Transform.Position.X > 1);
    }
}
