#pragma warning disable IDE1006 // names are the scene's own
#pragma warning disable CS8981 // the tally keeps its lower-case scene name
namespace FowlPlay.Game.Shared;

// A shot target's start-up share of the tally; the kill handling arrives with the weapon's target branch.
public partial class bottel
{
    internal static bottel? instance;

    /// <summary>The level's quota, copied into the tally at start-up.</summary>
    public int TotalCount;

    /// <summary>The last target that started; a detached one when none has.</summary>
    public static bottel Instance => instance ??= new bottel();

    /// <inheritdoc />
    protected override void Start()
    {
        instance = this;
        AssignedValue = TotalCount;
        BottelsShow = 0;
    }
}
