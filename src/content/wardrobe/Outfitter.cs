/*
 * Assembles what a courier can wear, with its labels, notices and icons, into the
 * customizeCharacter that shows it. The lists, texts and material are static, so every appearance
 * shares them, while Appearance makes new renderers on each call and files them by accessory type.
 * Lists that depend on the figure come from the two Cut objects; the others come straight from
 * static classes. Building the lists makes no meshes, since each entry holds its model as a Lazy.
 */
using static Quollvane.Game.Customization.customizeCharacter;

namespace Quollvane.Content.Wardrobe;

/// <summary>All that a courier can wear. Saved looks are indexes into these lists: add entries only at their ends.</summary>
internal static class Outfitter
{
    /// <summary>
    /// One set of lists for each figure, held for good, so that all appearances share the same
    /// entries and a mesh made for one courier serves the next.
    /// </summary>
    private static readonly Cut Male = new(Figure.Male);
    private static readonly Cut Female = new(Figure.Female);

    /// <summary>
    /// Each name is both the label's own name and the source of its text key: "Facial Accessory"
    /// looks up cosmetic_facial_accessory. Rewording a name here therefore needs a matching key in
    /// the texts.
    /// </summary>
    private static readonly accLocalize[] Labels =
    [
        .. new[]
        {
            "Shirt",
            "Pants",
            "Hair",
            "Shoe",
            "Eyebrow",
            "Lip",
            "Hat",
            "Glasses",
            "Facial Accessory",
            "Body Accessory",
            "Facial Hair",
        }.Select(name => new accLocalize(
            name,
            Texts.Records(text => new localize
            {
                text = text($"cosmetic_{name.ToLowerInvariant().Replace(' ', '_')}"),
            })
        )),
    ];

    private static readonly notificationLocalize[] Notices = Texts.Records(text =>
    {
        // The text must hold {0}, where the name of the thing goes: "Got {0}!" splits into "Got "
        // and "!". Without the mark there is no second part and lines[1] throws.
        var lines = text("cosmetic_unlocked").Split("{0}");
        return new notificationLocalize { line1 = lines[0], line2 = lines[1] };
    });

    /// <summary>An appearance that shows its choices through the renderers below two nodes.</summary>
    public static customizeCharacter Appearance(Node body, Node head, Skeleton skeleton)
    {
        // Clothes on the body bend with the skeleton and cast no shadow of their own, because the
        // skin casts one for them all.
        MeshRenderer OnBody(string name) =>
            body.Child(name).Add(new SkinnedRenderer(skeleton) { CastsShadow = false });
        MeshRenderer OnHead(string name) => head.Child(name).Add(new MeshRenderer());
        // Small things on the face cast no shadow and have a draw distance of 35.
        MeshRenderer OnFace(string name) =>
            head.Child(name).Add(new MeshRenderer { CastsShadow = false, DrawDistance = 35f });

        // The two skins depart from what their helpers set: the body casts a shadow again, in the
        // shape of the silhouette, and the face casts none. The same two renderers also go under
        // accessoryTypes.skin below, there joined by the eyes.
        MeshRenderer[] skins = [OnBody("Skin"), OnHead("Face")];
        (skins[0].CastsShadow, skins[0].ShadowMesh, skins[1].CastsShadow) = (true, Bodies.Silhouette, false);
        return new()
        {
            genderObjects = Bodies.All,
            hairObjects = Hairstyles.All,
            eyebrowObjects = Faces.Eyebrows,
            facialHairObjects = Faces.FacialHair,
            lipObjects = Faces.Lips,
            maleShirtObjects = Male.Shirts,
            femaleShirtObjects = Female.Shirts,
            malePantsObjects = Male.Trousers,
            femalePantsObjects = Female.Trousers,
            shoeObjects = Shoes.All,
            facialAccessories = Faces.Accessories,
            hatObjects = Headwear.Hats,
            glassesObjects = Headwear.Glasses,
            maleBodyAccessories = Male.Gear,
            femaleBodyAccessories = Female.Gear,
            hairColors = Hairstyles.Colors,
            skinColors = Bodies.SkinColors,
            skins = skins,
            renderers = new()
            {
                [accessoryTypes.skin] = [.. skins, OnFace("Eyes")],
                [accessoryTypes.hair] = [OnHead("Hair")],
                [accessoryTypes.eyebrows] = [OnFace("Eyebrows")],
                [accessoryTypes.facialHair] = [OnFace("Facial Hair")],
                [accessoryTypes.lips] = [OnFace("Mouth")],
                [accessoryTypes.shirt] = [OnBody("Shirt")],
                [accessoryTypes.pants] = [OnBody("Trousers")],
                [accessoryTypes.shoes] = [OnBody("Shoes")],
                [accessoryTypes.facialAccessory] = [OnFace("Facial Accessory")],
                [accessoryTypes.hat] = [OnHead("Hat")],
                [accessoryTypes.glasses] = [OnFace("Glasses")],
                [accessoryTypes.bodyAccessory] = [OnBody("Gear")],
            },
            refMaterial = Material,
            bodyAccessories = body,
            headAccessories = head,
            cosmeticUnlockColor = Palette.Purple,
            bodyIcon = WardrobeIcons.Bag,
            facialHairIcon = WardrobeIcons.Moustache,
            glassesIcon = WardrobeIcons.Glasses,
            hairIcon = WardrobeIcons.Comb,
            hatIcon = WardrobeIcons.Hat,
            lipsIcon = WardrobeIcons.Smile,
            pantsIcon = WardrobeIcons.Trousers,
            shirtIcon = Icons.Shirt,
            shoesIcon = WardrobeIcons.Boot,
            eyebrowIcon = WardrobeIcons.Eyebrows,
            accLocalized = Labels,
            notificationLocalized = Notices,
        };
    }

    /// <summary>What all of a courier is drawn in.</summary>
    public static Material Material { get; } = new() { Shading = Shading.Soft };

    /// <summary>
    /// Reads each list once and keeps it. The All of a figure's clothes builds new entries at every
    /// read, so reading it afresh for each appearance would make every mesh again.
    /// </summary>
    private sealed class Cut(Figure figure)
    {
        public accessory[] Shirts { get; } = new Shirts(figure).All;
        public accessory[] Trousers { get; } = new Trousers(figure).All;
        public accessory[] Gear { get; } = new Gear(figure).All;
    }
}
