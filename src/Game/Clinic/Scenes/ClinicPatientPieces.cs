using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.UI;
using Game.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>The patients of the treatment rooms as calls on the scene kit: their pictures and how they feel.</summary>
public static class ClinicPatientPieces
{
    /// <summary>
    /// The four patients of a treatment room (the display switches on the chosen one), each with its closed-eye, wince
    /// and smile pictures from the injury's folder laid exactly over it, and the mood that switches the last two: it
    /// smiles once the done button shows, and the room says what hurts.
    /// </summary>
    public static (List<GameObject> Patients, PatientMood Mood) TreatmentPatients(this SceneKit kit, Transform parent, int injury)
    {
        var patients = kit.Patients(parent, Vector2.Zero, ClinicScenePieces.InjurySprites(injury));
        for (var n = 1; n <= patients.Count; n++)
        {
            foreach (var (layer, file) in CharactrerAnim.MoodLayers)
            {
                kit.Picture(patients[n - 1].Transform, layer + n, CharactrerAnim.Folder(injury, n) + file, Vector2.Zero, shown: false);
            }
        }

        var mood = parent.GameObject.AddComponent<PatientMood>();
        mood.character = patients;
        var host = kit.Context.Host;
        Image? done = null;
        mood.Finished = () => (done ??= ClinicObjects.ImageOf(host, "FinalScreenButton")) is { Enabled: true };
        return (patients, mood);
    }

    /// <summary>True while the named looping source plays (the laser's buzz), for the moods that follow it.</summary>
    public static Func<bool> Playing(this SceneKit kit, string source)
    {
        var host = kit.Context.Host;
        AudioSource? found = null;
        return () => (found ??= ClinicObjects.Find(host, source)?.GetComponent<AudioSource>()) is { IsPlaying: true };
    }
}
