using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Park;

/// <summary>On the ticket box dialog: its price label. The park manager does the selling.</summary>
public class ticketBoxScript : Behaviour
{
    public Label priceText = null!;
}
