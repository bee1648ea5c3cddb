/*
 * Publishes one slide's settings when the player enters its zone. They go into static fields of
 * GameManagerScript, which SlideScript reads while its tube is created, running and ending, so one
 * set exists at a time and the last zone entered wins.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Game.Park;

/// <summary>The zone at a slide top: offers the tubes and hands this slide's settings to the park manager.</summary>
public class TubeSelectorScript : Behaviour
{
    public Placement tubeTransform = null!;
    public PointPath pathManager = null!;
    public int speed;
    public int F_force;
    public int Up_force;
    public int SlideNo;
    public SceneObject FakeCamera = null!;
    public Placement ExitPoint = null!;
    public SceneObject? tubePanel;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player")) return;
        GameManagerScript.instance!.TubeSelectionPanel.SetActive(true);
        GameManagerScript.TubeTransform = tubeTransform;
        GameManagerScript.slidePath = pathManager;
        GameManagerScript.Slidespeed = speed;
        GameManagerScript.TubeForwardForce = F_force;
        GameManagerScript.TubeDownForce = Up_force;
        GameManagerScript._SlideNo = SlideNo;
        GameManagerScript.TubeCameraOnExit = FakeCamera;
        GameManagerScript.TubeExitPoint = ExitPoint;
    }

    /// <summary>
    /// Leaving hides the panel but keeps the static settings, because a tube already chosen still
    /// needs the exit point, forces and slide number.
    /// </summary>
    protected override void OnTriggerLeft(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) GameManagerScript.instance!.TubeSelectionPanel.SetActive(false);
    }
}
