/*
 * Holds the colours that the model builders pull in with a static using and pass to PartBuilder as
 * plain numbers. They carry no alpha, and several are shared between models, so changing one value
 * can recolour more than the model it seems to belong to.
 */
namespace FowlPlay.Game.Content.Models;

/// <summary>The farm's warm colours as 0xRRGGBB, shared so the models sit together.</summary>
internal static class FarmPalette
{
    public const uint Feather = 0xF7F4EC;
    public const uint FeatherShade = 0xE6E0D2;
    /// <summary>
    /// ChickenModel swaps these three in for the brown bird; the white one has no tail colour and
    /// reuses FeatherShade.
    /// </summary>
    public const uint RunnerFeather = 0xA8602E;
    public const uint RunnerShade = 0x86471F;
    public const uint RunnerTail = 0x3E2A1E;
    public const uint Comb = 0xD9342B;
    public const uint Beak = 0xF2B33D;
    public const uint ChickenLeg = 0xEBA53A;
    /// <summary>
    /// Shared by chicken and cow. The crow takes a lighter grey instead, since this is nearly as
    /// dark as CrowBody.
    /// </summary>
    public const uint Eye = 0x1A1A1E;

    public const uint CrowBody = 0x202128;
    public const uint CrowWing = 0x17181E;
    public const uint CrowBeak = 0x4A4A52;

    public const uint GoatCoat = 0xE4E0D8;
    public const uint GoatShade = 0xCFC9BE;
    public const uint Horn = 0x75644F;
    /// <summary>
    /// The cow's hooves use this too.
    /// </summary>
    public const uint Hoof = 0x4A4038;
    public const uint GoatNose = 0xB9A196;

    public const uint CowWhite = 0xF4F1EA;
    public const uint CowBlack = 0x2B2A2F;
    public const uint CowPink = 0xE9A3A0;
    public const uint CowHorn = 0xE9DFC6;

    public const uint Pig = 0xF2A9A6;
    public const uint PigShade = 0xDE8C90;
    public const uint PigNostril = 0x7A3C44;

    public const uint Wool = 0xF3ECD8;
    public const uint WoolShade = 0xE4D9BF;
    public const uint SheepFace = 0x2A272C;

    /// <summary>
    /// Also the coop's roof.
    /// </summary>
    public const uint BarnRed = 0xB23A30;
    public const uint BarnDoor = 0x8E2C25;
    public const uint Trim = 0xF2EEE6;
    public const uint Roof = 0x5B4644;
    /// <summary>
    /// Wood and WoodDark colour both the coop and the crate.
    /// </summary>
    public const uint Wood = 0xC79A62;
    public const uint WoodDark = 0x8A6438;
    public const uint FencePost = 0x9C7148;
    public const uint FenceRail = 0xB58655;
    public const uint Bark = 0x7A5334;
    /// <summary>
    /// The bush uses all three leaf tones, one per clump, with LeafDark on the largest.
    /// </summary>
    public const uint Leaf = 0x5E9E45;
    public const uint LeafDark = 0x4C8A3A;
    public const uint LeafLight = 0x72B450;
    public const uint Pine = 0x3F7A45;
    public const uint PineDark = 0x336A3B;
    public const uint Hay = 0xE3C46B;
    public const uint HayDark = 0xC4A24C;
    public const uint Twine = 0x9E7F3A;
    public const uint Water = 0x4A90C8;
    public const uint Mud = 0x8C7A55;
    public const uint Reed = 0x5E8C3A;
    public const uint Rock = 0x9A9A96;
    public const uint RockDark = 0x7E7E7B;
    public const uint Grass = 0x7DB356;
    public const uint Dirt = 0xA88B62;
    public const uint Road = 0xB29A72;
    public const uint Rut = 0x977F5A;
    public const uint TruckBlue = 0x3F74B5;
    public const uint Glass = 0xA9D0E6;
    public const uint Chrome = 0xC9CCD0;
    public const uint Tyre = 0x26262A;
    public const uint Lamp = 0xFFF1B0;
    /// <summary>
    /// Nearly equal to Chrome, one step higher in green and two in blue, but separate: changing one
    /// leaves the other.
    /// </summary>
    public const uint Metal = 0xC9CDD2;
    public const uint MetalDark = 0x8E949C;
}
