/*
 * Shows energy against its maximum as a bar and as text. EnergyChanged either starts Animate,
 * which counts the maximum and then the energy, or goes straight to SetEnergy. Both paths end in
 * Draw, which records what is on screen so that the next count starts from there.
 */
namespace Korvane.Game.UI;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>The energy that is left, out of what the tank holds.</summary>
public sealed class EnergyBar : CurrencyPanel
{
    public required Image fill;
    public required Transform energyIcon;
    public required Label count;
    public required AudioID energyGainSound;
    public float energyGainPlayInterval = 0.1f;

    /// <summary>The seconds that a count lasts.</summary>
    public float speed = 0.3f;

    private Routine? runningCount;
    private float shownEnergy;
    private float shownMaximum;
    /// <summary>
    /// The exact whole numbers being shown or counted to. Whole compares against them to print the
    /// exact balance at the end of a count.
    /// </summary>
    private (int Energy, int Maximum) target;

    public Vector3 EnergyIconPosition => energyIcon.Position;

    public void SetEnergy(int currentEnergy, int maxEnergy)
    {
        // Set before Draw, which reads it when it writes the text.
        target = (currentEnergy, maxEnergy);
        Draw(currentEnergy, maxEnergy);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is not CurrencyEvents.EnergyChanged)
            return;
        // A count still running would go on drawing its old values over the new ones.
        StopRoutine(runningCount);
        // Counts only if the message has exactly three items, the last of them true, and the panel
        // is active; otherwise the new values appear at once.
        if (Object.ActiveInHierarchy && data is [_, _, true])
            runningCount = StartRoutine(Animate((int)data[0], (int)data[1]));
        else
            SetEnergy((int)data[0], (int)data[1]);
    }

    protected override void OnEnable()
    {
        // Reads the current balance on enabling and shows it without a count.
        var currencies = Services.CurrencyService;
        SetEnergy(currencies.Get(GameCurrencyTypes.Energy), currencies.GetMaxEnergy(currencies.CurrentLevel));
    }

    protected override void OpenShop() => Services.GameShopService.OpenView(GameShopCategories.Energy);

    private IEnumerator Animate(int energy, int maximum)
    {
        target = (energy, maximum);
        // Ends at once if the maximum has not changed, so the energy count then starts without
        // delay. The tick sound is left to the second count.
        yield return Count(shownMaximum, maximum, speed, value => Draw(shownEnergy, value));
        yield return Count(
            shownEnergy,
            energy,
            speed,
            value => Draw(value, maximum),
            energyGainSound,
            energyGainPlayInterval
        );
    }

    private void Draw(float energy, float maximum)
    {
        (shownEnergy, shownMaximum) = (energy, maximum);
        // Energy may exceed the maximum: 12 of 10 fills the bar completely, while the text still
        // reads 12 / 10.
        fill.FillAmount = Maths.Clamp01(energy / maximum);
        count.Text = $"{Whole(energy, target.Energy)} / {Whole(maximum, target.Maximum)}";
    }

    // A whole number, and at the last step the balance itself, which a float cannot hold once it is in the millions.
    private static string Whole(float value, int exact) =>
        Utils.FormatNumber(value == exact ? exact : (long)MathF.Round(value));
}
