/*
 * Checks how a node's world position follows from its parent's pose and scale, also after it is
 * set free or when that scale is zero.
 */
namespace Quollvane.Tests.Platform.Scenes;

public class NodeTests
{
    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_set_free()
    {
        var cart = new Node("cart") { LocalScale = new(2f) };
        var crate = cart.Child("crate", new(0f, 0f, 1f));

        cart.SetPose(new(10f, 0f, 0f), Quaternion.Euler(yaw: 90f));
        // The offset of 1 is doubled by the scale, turned from z to x by the yaw, and added to 10.
        Assert.True(crate.Position.Matches(new(12f, 0f, 0f)));

        crate.SetParent(null);
        cart.Position = Vector3.Zero;
        Assert.True(crate.Position.Matches(new(12f, 0f, 0f)));
        Assert.Equal(new(2f), crate.LocalScale);
    }

    [Fact]
    public void A_parent_scaled_to_zero_produces_no_NaN()
    {
        var child = new Node("marker") { LocalScale = Vector3.Zero }.Child("arrow");

        // Setting a world position under a zero scale has no inverse to divide by, yet must leave
        // finite numbers.
        child.Position = Vector3.One;

        Assert.True(child.Position.IsValid && child.LocalPosition.IsValid);
    }
}
