/*
 * Holds at most one training process and moves it on by a day whenever a worker is present in the
 * finished building. The process is handed in through SetRetrainingProcess and dropped here once
 * it reports its end, and the bar follows its progress.
 */
namespace Flintmere;

/// <summary>Retrains one settler at a time, on the days when it is staffed.</summary>
public sealed class BuildingJobCenter : BuildingWithWorker, IBuildingJobCenter
{
    /// <summary>Runs from 0 to 100.</summary>
    public Slider progressBarOfRetraining = null!;

    private TrainingProcess? m_retrainingProcess;

    public TrainingProcess? GetRetrainingProcess() => m_retrainingProcess;

    public bool IsTraining() => m_retrainingProcess is not null;

    /// <summary>
    /// Needs a running process, so ask IsTraining first.
    /// </summary>
    public float GetTrainingProgress() => Guard.Found(m_retrainingProcess).GetProgress();

    public void SetRetrainingProcess(TrainingProcess? process)
    {
        m_retrainingProcess = process;
        if (process is not null)
        {
            ShowBar(process.GetProgress());
        }
    }

    public override void TriggerDay(int daysSinceSessionStart, int dayInMonth)
    {
        base.TriggerDay(daysSinceSessionStart, dayInMonth);
        if (!IsWorkerAtWork)
        {
            return;
        }

        if (m_retrainingProcess is null)
        {
            // Hides the full bar that the last day of a training left on show.
            progressBarOfRetraining.Owner.SetActive(false);
            return;
        }

        // True means that the training ended today.
        if (m_retrainingProcess.UpdateDay())
        {
            m_retrainingProcess = null;
        }

        // A process that has just ended counts as 1, so the bar stands at 100 until the next
        // staffed day.
        ShowBar(m_retrainingProcess?.GetProgress() ?? 1);
    }

    public override ISAV_Building GetSav() => new SAV_BuildingJobCenter(this);

    protected override void ShowScreen() => UI_ScreenBuildingJobCenter.SShowBuilding(this);

    protected override void OnStart()
    {
        base.OnStart();
        progressBarOfRetraining.Owner.SetActive(IsTraining());
    }

    private void ShowBar(float progress)
    {
        progressBarOfRetraining.Owner.SetActive(true);
        // Turns a share into whole percent and drops the fraction: 0.375 shows as 37.
        progressBarOfRetraining.Value = (int)(progress * 100);
    }
}
