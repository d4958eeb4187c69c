/*
 * Makes the post car by hanging one more node, the basket, on the booster car's frame. AddBasket
 * gives that node a wicker mesh, built once and shared, and four box colliders. Mesh and colliders
 * take their measures from the same three constants, so the walls seen and the walls hit stay in
 * step.
 */
namespace Quollvane.Content.Templates.Deliveries;

/// <summary>The booster car, with a basket on its bonnet for the mail.</summary>
public static class PostCar
{
    /// <summary>The middle of the basket's floor, with +Z ahead.</summary>
    public static readonly Vector3 Basket = new(0f, 1.05f, 1.65f);

    public static readonly Template Template = VehicleTemplates.BoosterCar.Variant("Post Car", AddBasket);

    private const float Side = 0.8f;
    private const float Height = 0.5f;
    private const float Wall = 0.08f;

    private static Mesh Wicker =>
        field ??= Shape
            .Merge(
                Box(Side, 0.2f, Side, Palette.DarkWood).At(0f, -0.1f, 0f),
                Many(
                        4,
                        i =>
                            Box(Side, 0.11f, Wall, i % 2 == 0 ? Palette.Wood : Palette.Straw)
                                .On(0f, 0.125f * i, (Side - Wall) / 2f)
                    )
                    .Around(4),
                Cylinder(0.06f, Height + 0.06f, Palette.DarkWood, 6)
                    .On((Side - Wall) / 2f, 0f, (Side - Wall) / 2f)
                    .Around(4)
            )
            .ToMesh();

    private static void AddBasket(Node root)
    {
        // The booster car must have a node named Frame, or there is nothing to hang the basket on.
        var basket = root.Find("Frame")!.Child("Basket", Basket);
        basket.Layer = root.Layer;
        basket.Add(new MeshRenderer(Wicker));
        for (var side = 0; side < 4; side++)
        {
            // One wall at z = (0.8 - 0.08) / 2 = 0.36, turned by 0, 90, 180 and 270 degrees, makes
            // all four. Its outer face is then at 0.4, half of Side.
            var turn = Quaternion.Euler(yaw: 90f * side);
            basket.Add(
                new BoxCollider
                {
                    Center = turn * new Vector3(0f, Height / 2f, (Side - Wall) / 2f),
                    Size = new(Side, Height, Wall),
                    Rotation = turn,
                }
            );
        }
    }
}
