using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.Drive;

/// <summary>The clicks with which a person starts, plays and gives up a tournament.</summary>
public static class TournamentPlay
{
    extension(Driver driver)
    {
        public void StartTemplate(string name)
        {
            driver.Click("#templates");
            driver.Click(name);
            driver.Until("#simulate");
        }

        /// <summary>Presses Simulate, and waits until the stage has been played or the run wants another press.</summary>
        public void Simulate()
        {
            driver.Click("#simulate");
            driver.Idle();
        }

        public void PlayToChampion()
        {
            for (driver.Simulate(); !driver.Sees("#champion"); driver.Simulate())
            {
                if (driver.Sees("#go-on"))
                    driver.Click("#go-on");
            }
        }

        /// <summary>Goes to the setup, and plays a tournament of eight groups to its champion with instant results.</summary>
        public void PlayWholeTournament()
        {
            SimulationVariables.Instance.InstantResult = true;
            driver.Click("#go-tournament");
            driver.StartTemplate(Texts.TemplateGroupsNormal);
            driver.PlayToChampion();
        }

        /// <summary>Leaves the tournament view and resets the tournament.</summary>
        public void GiveUpTournament()
        {
            driver.Click("#back");
            driver.Click("#reset-tournament");
            driver.Click("#yes");
            driver.Until(() => !TournamentUIManager.Instance.HasTournament);
        }
    }
}
