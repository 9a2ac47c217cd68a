using Vennarok.Skelvane.Cutscenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Goals.Hints;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Objects.Controllers.Hospital2;

/// <summary>
/// The head doctor's door will not open. Tried, a balloon floats up in the corridor and the door to
/// the rest of the floor slams shut behind: the only way on is the balloon, into the Dream corridors,
/// which lead into the office.
/// </summary>
public sealed class EnterDoctorOffice : Controller<EnterDoctorOfficeState>
{
    public Switch? doctorDoor;
    public Switch? doctorCorridor;
    public Balloon? balloon;
    public Cutscene? cutsceneHospitalBalloon;

    public override void SetState(EnterDoctorOfficeState value)
    {
        if (doctorDoor is not null)
        {
            doctorDoor.isLocked = true;
        }

        balloon?.SceneObject.SetActive(false);
        switch (value)
        {
            case EnterDoctorOfficeState.Balloon:
                balloon?.SceneObject.SetActive(true);
                if (doctorCorridor is not null)
                {
                    doctorCorridor.isLocked = false;
                    doctorCorridor.Close();
                    doctorCorridor.isLocked = true;
                }

                break;
            case EnterDoctorOfficeState.Completed:
                if (doctorDoor is not null)
                {
                    doctorDoor.isLocked = false;
                }

                if (doctorCorridor is not null)
                {
                    doctorCorridor.isLocked = false;
                }

                break;
        }

        StoreState(value);
    }

    public override void UpdateState()
    {
        if (State == EnterDoctorOfficeState.BeforeInteract)
        {
            StepTo(EnterDoctorOfficeState.Balloon);
            GoalDone(GoalName.FindDoctorsOffice, 0);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (doctorDoor is not null)
        {
            subscriptions.Add(new SwitchInteractSubscription(doctorDoor, OnDoctorDoorUsed));
        }

        if (cutsceneHospitalBalloon is not null)
        {
            subscriptions.Add(new CutsceneStoppedSubscription(cutsceneHospitalBalloon, UpdateState));
        }

        if (balloon is not null)
        {
            subscriptions.Add(new BalloonInteractSubscription(balloon, OnBalloonUsed));
        }
    }

    private void OnDoctorDoorUsed()
    {
        if (State != EnterDoctorOfficeState.BeforeInteract)
        {
            return;
        }

        if (cutsceneHospitalBalloon is not null)
        {
            cutsceneHospitalBalloon.Play();
        }
        else
        {
            UpdateState();
        }
    }

    private void OnBalloonUsed()
    {
        // The balloon takes the player to the other world: the office is arranged when he comes back.
        StepTo(EnterDoctorOfficeState.Completed, arrange: false);
        HintDone(GoalName.GetInsideDoctorsOffice, HintName.GoToDream);
    }
}
