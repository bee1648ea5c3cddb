// The player's driver: the "Horizontal" and "Vertical" axes (arrow keys, stick) plus the held
// on-screen pedals and wheel buttons, written into the vehicle each frame while it is under
// control. Steering with no pedal rolls gently ahead: one finger on the wheel must be enough.
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Platform.Kits.Vehicles;

public sealed class VehiclePlayerDriver : Behaviour
{
    private const float RollWithWheelOnly = 0.5f;

    private VehicleController? vehicle;

    public Button? SteerLeftButton { get; set; }

    public Button? SteerRightButton { get; set; }

    public Button? GasButton { get; set; }

    public Button? BrakeButton { get; set; }

    protected override void OnActivated() => vehicle = GetComponent<VehicleController>();

    protected override void OnFrame()
    {
        if (vehicle is null || !vehicle.PlayerControl) return;
        var input = Engine.Input;
        float steer = input.GetAxis(AxisNames.Horizontal) + Held(SteerRightButton) - Held(SteerLeftButton);
        float pedal = input.GetAxis(AxisNames.Vertical) + Held(GasButton) - Held(BrakeButton);
        steer = Math.Clamp(steer, -1f, 1f);
        pedal = Math.Clamp(pedal, -1f, 1f);
        if (MathF.Abs(pedal) < 0.1f && MathF.Abs(steer) > 0.1f) pedal = RollWithWheelOnly;
        vehicle.Steer = steer;
        vehicle.Throttle = pedal;
    }

    private static float Held(Button? button) => button is { IsLive: true, IsPressed: true } ? 1f : 0f;
}
