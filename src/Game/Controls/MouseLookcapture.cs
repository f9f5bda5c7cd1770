#pragma warning disable IDE1006 // names are the scene's own
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Game.Controls;

/// <summary>Turns its object from the pointer axes "Mouse X" and "Mouse Y", with a vertical clamp.</summary>
public sealed class MouseLookcapture : Component
{
    /// <summary>Which rotations the component applies.</summary>
    public enum RotationAxes
    {
        /// <summary>Yaw and pitch.</summary>
        MouseXAndY = 0,

        /// <summary>Yaw only.</summary>
        MouseX = 1,

        /// <summary>Pitch only.</summary>
        MouseY = 2,
    }

    /// <summary>Which rotations the component applies.</summary>
    public RotationAxes axes = RotationAxes.MouseXAndY;

    /// <summary>Degrees per unit of "Mouse X".</summary>
    public float sensitivityX = 15f;

    /// <summary>Degrees per unit of "Mouse Y".</summary>
    public float sensitivityY = 15f;

    /// <summary>Horizontal limits; no clamp uses them.</summary>
    public float minimumX = -360f, maximumX = 360f;

    /// <summary>Vertical clamp, degrees.</summary>
    public float minimumY = -60f, maximumY = 60f;

    /// <summary>Accumulated vertical angle, degrees.</summary>
    public float rotationY;

    /// <inheritdoc />
    protected override void Start()
    {
        if (SceneObject.GetComponent<Rigidbody>() is { } body) body.FreezeRotation = true;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        float mouseX = Engine.Input.GetAxisRaw(AxisNames.MouseX);
        float mouseY = Engine.Input.GetAxisRaw(AxisNames.MouseY);
        switch (axes)
        {
            case RotationAxes.MouseXAndY:
                float yaw = Transform.LocalEulerAngles.Y + mouseX * sensitivityX;
                rotationY = Math.Clamp(rotationY + mouseY * sensitivityY, minimumY, maximumY);
                Transform.LocalEulerAngles = new Vector3(-rotationY, yaw, 0f);
                break;
            case RotationAxes.MouseX:
                Transform.Rotate(new Vector3(0f, mouseX * sensitivityX, 0f));
                break;
            default:
                rotationY = Math.Clamp(rotationY + mouseY * sensitivityY, minimumY, maximumY);
                Transform.LocalEulerAngles = new Vector3(-rotationY, Transform.LocalEulerAngles.Y, 0f);
                break;
        }
    }
}
