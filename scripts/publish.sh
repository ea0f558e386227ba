#!/usr/bin/env bash
# Builds folders that run without .NET installed, under artifacts/. Name runtimes to build only those.
set -euo pipefail
cd "$(dirname "$0")/.."

runtimes=("$@")
[ $# -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64 osx-x64)

for runtime in "${runtimes[@]}"; do
  folder="artifacts/Verdanholm-$runtime"
  rm -rf "$folder"
  dotnet publish src/Verdanholm.Desktop -c Release -r "$runtime" --self-contained -p:DebugType=none \
    --artifacts-path artifacts/build -o "$folder" --nologo -v quiet

  launcher=$(find "$folder" -name Verdanholm.Desktop -o -name Verdanholm.Desktop.exe)
  mv "$launcher" "${launcher/Verdanholm.Desktop/Verdanholm}"
  echo "$folder"
done
