/*
 * Drives a rigid body and an animation state machine from the keyboard, once per frame. OnFrame
 * first probes for ground, because walking, sidestepping and jumping all depend on it, then sets
 * velocity, turn and run, and lastly calls Strafe and Jump. The animator's parameters double as
 * shared state: Strafe and Jump read back the "walk" value written earlier in the same frame.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Camera;

/// <summary>Keyboard control of an animated character: W and S walk, A and D turn, Q and E step
/// sideways, Left Shift runs and Space jumps, feeding the character's animation state machine.</summary>
public class charactermove : Behaviour
{
    // Where the four ground rays start, relative to the character's position (world axes).
    private static readonly Vector3[] Probes =
    [
        new(0.1f, 0.05f, 0.1f),
        new(0.075f, 0.05f, -0.02f),
        new(-0.1f, 0.05f, 0.08f),
        new(-0.1f, 0.05f, -0.05f),
    ];

    private AnimationPlayer anim = null!;
    private RigidBody rigid = null!;
    private Placement trans = null!;
    private float jumpforce;
    private bool gr;

    protected override void OnFirstFrame()
    {
        anim = GetComponent<AnimationPlayer>()!;
        rigid = GetComponent<RigidBody>()!;
        trans = Placement;
        jumpforce = 100f;
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        // A fresh number from 0 to 1199 each frame; the upper bound is exclusive.
        anim.SetInteger("idle", Random.Shared.Next(0, 1200));
        gr = false;
        foreach (var offset in Probes)
        {
            // Each ray starts 0.05 above the character's position and is 0.1 long, so it reaches
            // 0.05 below it. One hit is enough to count as grounded.
            if (!Engine.Physics.Raycast(trans.Position + offset, Vectors.Down, 0.1f, out _)) continue;
            gr = true;
            break;
        }
        anim.SetBool("grounded", gr);
        anim.SetFloat("walk", input.GetAxisRaw(AxisNames.Vertical));
        // Run as the previous frame left it: this frame's Shift is read further down.
        bool run = anim.GetBool("run");
        if (input.IsHeld(Key.W) && gr)
        {
            rigid.Velocity = trans.Forward * 0.625f;
            // Replaces the walking speed just set, 0.625 forward, with 2. S is handled after W, so
            // it decides the velocity when both are held.
            if (run) rigid.Velocity = trans.Forward * 2f;
        }
        if (input.IsHeld(Key.S) && gr)
        {
            rigid.Velocity = trans.Forward * -0.625f;
            if (run) rigid.Velocity = trans.Forward * -1.5f;
        }
        anim.SetFloat("turn", input.GetAxisRaw(AxisNames.Horizontal));
        float dt = Engine.Time.DeltaTime;
        // Scaling by frame time gives 90 degrees per second at any frame rate; turning works in
        // the air too.
        if (input.IsHeld(Key.A)) trans.Rotate(Vectors.Up, -90f * dt);
        if (input.IsHeld(Key.D)) trans.Rotate(Vectors.Up, 90f * dt);
        anim.SetBool("run", input.IsHeld(Key.LeftShift));
        Strafe(input, run);
        if (input.WasPressed(Key.Space) && gr) Jump();
    }

    private void Strafe(InputState input, bool run)
    {
        bool e = input.IsHeld(Key.E);
        bool q = input.IsHeld(Key.Q);
        if (!e && !q)
        {
            anim.SetFloat("strafe", 0f);
            return;
        }
        // Sidestepping needs ground and no forward or backward input, so it cannot overwrite the
        // walking velocity.
        if (e && gr && anim.GetFloat("walk") == 0f)
        {
            anim.SetFloat("strafe", 1f);
            rigid.Velocity = trans.Right * 0.625f;
            if (run)
            {
                anim.SetFloat("strafe", 2f);
                rigid.Velocity = trans.Right * 1.2f;
            }
        }
        // Runs after the E branch, so Q wins when both are held.
        if (q && gr && anim.GetFloat("walk") == 0f)
        {
            anim.SetFloat("strafe", -1f);
            rigid.Velocity = trans.Right * -0.625f;
            if (run)
            {
                anim.SetFloat("strafe", -2f);
                rigid.Velocity = trans.Right * -1.2f;
            }
        }
    }

    private void Jump()
    {
        // Standing still or backing up gives a straight jump of 100 * 1.1 = 110 upwards, with no
        // forward push.
        if (anim.GetFloat("walk") <= 0f)
        {
            anim.Play("TK_IP_jump");
            rigid.AddForce(Vectors.Up * jumpforce * 1.1f, ForceMode.Acceleration);
            return;
        }
        anim.Play("TK_IP_runjump");
        // "run" already holds this frame's Shift here. Running gives 100 forward and 200 up;
        // walking gives 45 forward and 3 * 45 = 135 up.
        var up = anim.GetBool("run") ? new Vector3(0f, 2f, 0f) : new Vector3(0f, 3f, 0f);
        float scale = anim.GetBool("run") ? jumpforce : jumpforce * 0.45f;
        rigid.AddForce((trans.Forward + up) * scale, ForceMode.Acceleration);
    }
}
