#!/bin/sh
# search.sh W "levels" PART: one background search of some levels of world W, its finds in World{W}.rides.PART
cd "$(dirname "$0")/../.."
T=src/Mudguard.Game/riding/levels/tracks
RIDES_OUT=$T/World$1.rides.$3 dotnet ${RIDER_DLL:-tools/Mudguard.TrackRider/bin/Release/net10.0/Mudguard.TrackRider.dll} search $1 $2
