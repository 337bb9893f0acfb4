namespace Vorrelin.Desktop;

/// <summary>
/// Frames are shown at even intervals, but the moments at which the loop wakes jitter. This takes the jitter out of
/// the frame times and pays back the difference a little at a time, so that the game's clock keeps to the wall's.
/// </summary>
sealed class DeltaSmoother
{
    /// <summary>A frame within this share of the period counts as on time.</summary>
    const double Tolerance = 0.25;

    const double Payback = 0.05;

    double owed;

    public double Smooth(double measured, double period)
    {
        if (Math.Abs(measured - period) > period * Tolerance) return measured;
        var delta = period + owed * Payback;
        owed += measured - delta;
        return delta;
    }
}
