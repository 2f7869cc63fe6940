# Eight Arms and No Crew

@stage theater_seaside
@music DollBG
puppet-leo proud: I am Captain Octopus. I steer, row, cook and mop. I need nobody.
    나는 문어 선장. 키도 노도 요리도 청소도 혼자 다 해.
    おれはタコ船長。かじも料理もそうじも、ひとりで十分。
    Soy el Capitán Pulpo. Remo, guiso y friego. Me basto solo.
puppet-sol: I am the Whale. Then why is your ship going in circles?
    나는 고래예요. 그런데 왜 배가 빙빙 돌아요?
    わたしはクジラ。なら、どうして船が回っているの？
    Soy la Ballena. ¿Y por qué tu barco da vueltas?
puppet-leo sad: My arms got in a knot on Tuesday. I'm steering with the mop.
    화요일에 팔이 엉켰어. 지금 대걸레로 키를 잡고 있어.
    火曜に腕がからまった。今はモップでかじを取ってる。
    El martes se me anudaron los brazos. Piloto con la fregona.
puppet-sol happy: Hold still. Over, under, and through. There!
    가만히 있어요. 위로, 아래로, 쏙. 됐다!
    じっとして。上、下、くぐらせて。はい！
    Quieto. Por arriba, por abajo y ya. ¡Listo!
puppet-leo happy: Huh. Eight arms, and what I needed was a hand.
    허. 팔이 여덟인데 정작 필요한 건 도움의 손길이었네.
    なんと。腕は八本あるのに、手を借りるとはな。
    Vaya. Ocho brazos y me hacía falta una mano.
> The ship has a first mate now. The end.
    이제 그 배에는 일등 항해사가 있답니다. 끝.
    今では船に、たよれる相棒がいます。おしまい。
    Ahora el barco tiene primera oficial. Fin.
